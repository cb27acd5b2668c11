namespace SevenDawns.Game.Core.Saving.Progress;

/// <summary>Everything kept from one run to the next. The fields, in this order, are the save file.</summary>
public sealed class SaveData
{
    public string version = "";
    public List<CharacterSaveData> characterSaveData = [];
    public List<ShopSaveData> shopSaveData = [];
    public UnlocksSaveData unlocksSaveData = new();
    public StatsSaveData stats = new();
    public List<AttackEnum> startingRandomDeck = [];
    public int startingRandomDeckRerollPrice = -1;
    public HeroEnum lastSelectedHero = HeroEnum.Wanderer;
    public int lastSelectedDay = 1;
    public int lastSelectedDeckIndex;
    public int metaCurrency;
    public int nRuns;

    /// <summary>Where older versions kept the settings; read only while there is no settings file.</summary>
    public Options legacyOptions = new();

    public static T? GetNamedSaveData<T>(List<T> list, string name) where T : NamedSaveData =>
        list.Find(entry => entry.name == name);

    public void SetCharacterSaveData(CharacterSaveData entry) => SetNamedSaveData(characterSaveData, entry);

    public void SetShopSaveData(ShopSaveData entry) => SetNamedSaveData(shopSaveData, entry);

    private static void SetNamedSaveData<T>(List<T> list, T entry) where T : NamedSaveData
    {
        int index = list.FindIndex(other => other.name == entry.name);
        if (index < 0)
        {
            list.Add(entry);
        }
        else
        {
            list[index] = entry;
        }
    }
}
