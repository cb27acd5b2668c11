namespace SevenDawns.Game.Run.Rooms;

/// <summary>Stands in for a kind of room that has no class of its own: the hero walks straight through.</summary>
public sealed class PassageRoom : Room
{
    public override void Begin()
    {
        Hub.CurrentMode = CombatSceneManager.Mode.reward;
        base.Begin();
        End();
    }

    public override IEnumerable<Wait> ProcessTurn() => [];
}
