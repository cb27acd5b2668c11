namespace SevenDawns.Workbench.Trials;

/// <summary>Names what is on the screen, for telling where a fault happened and how much of the game was covered.</summary>
public static class Whereabouts
{
    public static string Now => CombatSceneManager.InstanceOrNull switch
    {
        null => SceneCatalog.Current,
        _ when Time.Scale == 0 => "Pause",
        { HeroIsAlive: false } => "GameOver",
        { CurrentMode: CombatSceneManager.Mode.transition } => "Transition",
        _ when MapManager.Instance.Interactable => "Map",
        _ when Globals.InCamp && Globals.Hero.Cell.IndexInGrid == CampRoom.ArchiveCell => "Archive",
        { Room: BossRoom } => nameof(BossRoom),
        var hub => hub.Room?.GetType().Name ?? "Transition",
    };
}
