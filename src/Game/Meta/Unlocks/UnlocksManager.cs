namespace SevenDawns.Game.Meta.Unlocks;

/// <summary>Everything the player has unlocked across runs. Each unlock is saved at once.</summary>
public sealed class UnlocksManager : Singleton<UnlocksManager>
{
    /// <summary>The quest for beating the final boss on each day, from day 1.</summary>
    private static readonly UnlockID[] DayQuests =
    [
        UnlockID.q_dravok_defeated,
        UnlockID.q_dravok_day_2_defeated,
        UnlockID.q_dravok_day_3_defeated,
        UnlockID.q_dravok_day_4_defeated,
        UnlockID.q_dravok_day_5_defeated,
        UnlockID.q_dravok_day_6_defeated,
        UnlockID.q_dravok_day_7_defeated,
    ];

    private UnlocksSaveData unlocksSaveData = new();

    /// <summary>The highest day on which the final boss was beaten, or 0.</summary>
    public int HighestDayCompleted => Array.FindLastIndex(DayQuests, Unlocked) + 1;

    public bool DravokDefeated => Unlocked(UnlockID.q_dravok_defeated);

    /// <summary>Tiles not yet offered. Whoever offers one removes it.</summary>
    public List<UnlockID> RecentlyUnlockedTilesID => unlocksSaveData.recentlyUnlockedTiles;

    /// <summary>Heroes not yet announced. Whoever announces one removes it.</summary>
    public List<UnlockID> RecentlyUnlockedHeroesID => unlocksSaveData.recentlyUnlockedHeroes;

    public bool Unlocked(UnlockID id) => unlocksSaveData.unlocked.Contains(id);

    public bool UnlockedDuringThisRun(UnlockID id) => unlocksSaveData.unlockedDuringThisRun.Contains(id);

    public bool NewBestDayUnlockedThisRun() => DayQuests.Any(UnlockedDuringThisRun);

    public List<AttackEnum> GetUnlockedTiles() => [.. ID.tilesID.Where(tile => Unlocked(tile.Key)).Select(tile => tile.Value)];

    public bool TileUnlocked(AttackEnum attack) => ID.tilesID.Any(tile => tile.Value == attack && Unlocked(tile.Key));

    public bool SkillUnlocked(SkillEnum skill) => ID.skillsID.Any(entry => entry.Value == skill && Unlocked(entry.Key));

    public void Unlock(UnlockID id)
    {
        if (Unlocked(id))
        {
            Log.Error($"MetaProgressionManager: Unlock: Requested id '{id}' is already unlocked");
            return;
        }

        Record(id);
        Store();
    }

    public void UnlockEverything()
    {
        foreach (UnlockID id in EnumUtils.GetAllEnums<UnlockID>().Where(id => !Unlocked(id)))
        {
            Record(id);
        }

        Store();
    }

    public void LoadFromSaveData(SaveData saveData)
    {
        unlocksSaveData = saveData.unlocksSaveData;

        // The file still lists the last run's unlocks, which have been announced already.
        unlocksSaveData.unlockedDuringThisRun.Clear();
    }

    public void PopulateSaveData(SaveData saveData) => saveData.unlocksSaveData = unlocksSaveData;

    protected override void OnStart() => EventsManager.Instance.BeginRun.AddListener(BeginRun);

    private void BeginRun() => unlocksSaveData.unlockedDuringThisRun.Clear();

    private void Record(UnlockID id)
    {
        unlocksSaveData.unlocked.Add(id);
        unlocksSaveData.unlockedDuringThisRun.Add(id);
        List<UnlockID>? news = ID.GetUnlockType(id) switch
        {
            UnlockType.tile => RecentlyUnlockedTilesID,
            UnlockType.hero => RecentlyUnlockedHeroesID,
            _ => null,
        };
        news?.Add(id);
    }

    private void Store()
    {
        PopulateSaveData(SaveDataManager.Instance.saveData);
        SaveDataManager.Instance.StoreSaveData();
    }
}
