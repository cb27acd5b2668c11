namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>The run in progress. The fields, in this order, are the run file.</summary>
public sealed class RunSaveData
{
    public string version = "";
    public int runNumber;
    public bool hasRunInProgress;
    public bool mapSelectionInProgress;
    public RunStats runStats = new();
    public MapSaveData mapSaveData = new();
    public ProgressionSaveData progressionSaveData = new();
    public List<TileSaveData> deck = [];
    public List<PotionsManager.PotionEnum> potions = [];
    public List<SkillEnum> skills = [];
    public List<int> skillsLevel = [];
    public List<PickupEnum> pickups = [];
    public List<int> pickupsCellIndex = [];
    public CombatRoomSaveData combatRoom = new();
    public ShopRoomSaveData shopRoom = new();
    public RewardRoomSaveData rewardRoom = new();
    public HeroCombatSaveData hero = new();

    /// <summary>A format string that awaits the labels of the run time, the hero and the location.</summary>
    public string Description => TextUitls.ReplaceTags(string.Join(
        "[vspace]\n",
        Line("{0}", MyTime.ToMinAndSecFormat(runStats.time)),
        Line("{1}", Names.Hero),
        Line("{2}", Names.Location.Replace('\n', ' '))));

    // The stored names are in the language of the last save, so they only stand in for a stop that the world does not know.
    private (string Hero, string Location) Names => World.Data.SavedLocation(mapSaveData) is { } location
        ? (HeroSelection.HeroName(hero.heroEnum), location.Name)
        : (hero.name, mapSaveData.currentLocationName);

    private static string Line(string label, string value) =>
        $"[low_priority_color]{label}{LocalizationUtils.Colon}[end_color] " + value.Replace("{", "{{").Replace("}", "}}");
}
