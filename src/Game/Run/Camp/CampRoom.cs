/*
 * Runs the camp as a room in which the hero walks under combat rules without a fight. Initialize
 * furnishes it, RoomEnterSequence shows a banner for each newly unlocked hero, and Begin raises
 * the shared camp flags and starts combat in camp mode. End lowers those flags and invokes
 * BeginRun, on which the stations shut, the bird flies off and the scene manager starts the run.
 */
namespace SevenDawns.Game.Run.Camp;

/// <summary>Where a run is prepared. The hero walks by the rules of combat, and leaving begins the run.</summary>
public sealed partial class CampRoom : Room
{
    public Shop UnlocksShop { get; private set; } = null!;

    public HeroSelection HeroSelection { get; private set; } = null!;

    public MetaProgressionUI MetaProgressionUI { get; private set; } = null!;

    public GoToFight GoButton { get; private set; } = null!;

    public override bool SaveRunProgressEnabled => false;

    public override string ShownName => LocalizationUtils.LocalizedString("Locations", "Camp");

    public override string BannerTextEnd =>
        UnlocksManager.Instance.DravokDefeated ? $"{Globals.Hero.Name}\n{DaySelection.NameOfDay()}" : Globals.Hero.Name;

    public override void Initialize(Func<string> name, string id, bool loadRoomStateFromSaveData)
    {
        base.Initialize(name, id, loadRoomStateFromSaveData);
        Furnish();
        // UnlocksShop is null until the room has been furnished, so this has to follow Furnish.
        UnlocksShop.Initialize();
    }

    public override IEnumerable<Wait> RoomEnterSequence() =>
        UnlocksManager.Instance.RecentlyUnlockedHeroesID.Count > 0 ? ShowNewHeroUnlockedBanners() : [];

    public override void Begin()
    {
        WordName = () => "camp";
        // Stations ignore an agent that enters their cell while InCamp is false, so the flag goes
        // up before combat begins.
        SetInCamp(true);
        Hub.CurrentMode = CombatSceneManager.Mode.combat;
        TilesManager.Instance.ShowTilesLevel(true);
        TilesManager.Instance.CanInteractWithTiles = false;
        CombatManager.Instance.AllowTileInteraction = false;
        CombatManager.Instance.BeginCombat(campMode: true);
        Globals.Hero.SetCombatUIActive(false);
        Globals.Hero.AllowWait = false;
        GoButton.Enable();
        HeroSelection.UpdateGoButton();
        walkingHint.Active = !UnlocksManager.Instance.DravokDefeated;
        base.Begin();
    }

    public override IEnumerable<Wait> ProcessTurn()
    {
        yield return Wait.Frame;
    }

    public override void End()
    {
        // The flags drop before BeginRun is invoked, so its listeners already see a hero who is
        // out of the camp.
        SetInCamp(false);
        walkingHint.Active = false;
        Events.BeginRun.Invoke();
        Globals.Hero.AllowTurnAround = Globals.Hero.AllowWait = true;
    }

    protected override void OnDestroy() => screenParts.OrNull()?.Destroy();

    private static void SetInCamp(bool value) => Globals.InCamp = Globals.TilesInfoMode = Globals.GamepadTilesInfoMode = value;

    private static IEnumerable<Wait> ShowNewHeroUnlockedBanners()
    {
        UnlocksManager unlocks = UnlocksManager.Instance;
        // The loop pauses for as long as each banner stands, so it walks a copy: a change to the
        // list meanwhile would break the enumeration. Ids without an entry in heroID get no
        // banner, yet are cleared with the rest below.
        foreach (UnlockID id in unlocks.RecentlyUnlockedHeroesID.Where(ID.heroID.ContainsKey).ToList())
        {
            string format = LocalizationUtils.LocalizedString("Metaprogression", "NewHeroUnlocked");
            Node banner = EffectsManager.Instance.CreateInGameEffect("UnlockBanner", CameraUtils.CenterOfScreen());
            banner.Require<UnlockBanner>().Initialize(string.Format(format, HeroSelection.HeroName(ID.heroID[id])), "Unlock");
            yield return Wait.Until(() => !banner.Exists());
        }

        // Reached only after the last banner is gone, so a sequence cut short leaves the list
        // uncleared. Storing the emptied list keeps the banners from being shown again.
        unlocks.RecentlyUnlockedHeroesID.Clear();
        unlocks.PopulateSaveData(SaveDataManager.Instance.saveData);
        SaveDataManager.Instance.StoreSaveData();
    }
}
