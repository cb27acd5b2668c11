namespace SevenDawns.Game.Run.Camp;

/// <summary>Where a run is prepared. The hero walks by the rules of combat, and leaving begins the run.</summary>
public sealed class CampRoom : Room
{
    private static readonly Vector2 GoButtonPlace = Px(160, -70);

    private GoToFight goToFight = null!;

    public override bool SaveRunProgressEnabled => false;

    public override string BannerTextEnd => UnlocksManager.Instance.DravokDefeated
        ? $"{Globals.Hero.Name}\n{string.Format(LocalizationUtils.LocalizedString("Terms", "Day"), Globals.Day)}"
        : Globals.Hero.Name;

    public override void Initialize(string name, string id, bool loadRoomStateFromSaveData)
    {
        base.Initialize(name, id, loadRoomStateFromSaveData);
        goToFight = GoToFight.AddTo(Node, GoButtonPlace);
    }

    public override void Begin()
    {
        Name = "camp";
        SetInCamp(true);
        Hub.CurrentMode = CombatSceneManager.Mode.combat;
        TilesManager.Instance.ShowTilesLevel(true);
        TilesManager.Instance.CanInteractWithTiles = false;
        CombatManager.Instance.AllowTileInteraction = false;
        CombatManager.Instance.BeginCombat(campMode: true);
        Globals.Hero.SetCombatUIActive(false);
        Globals.Hero.AllowWait = false;
        goToFight.Enable();
        base.Begin();
    }

    public override IEnumerable<Wait> ProcessTurn()
    {
        yield return Wait.Frame;
    }

    public override void End()
    {
        SetInCamp(false);
        Events.BeginRun.Invoke();
        Globals.Hero.AllowTurnAround = Globals.Hero.AllowWait = true;
    }

    private static void SetInCamp(bool value) => Globals.InCamp = Globals.TilesInfoMode = Globals.GamepadTilesInfoMode = value;
}
