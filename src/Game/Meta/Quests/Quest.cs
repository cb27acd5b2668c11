/*
 * Holds what the quest kinds share: their texts, their unlock state and the way from an event to
 * completion. Initialize in a kind calls CompleteOn or Listen, which subscribe to the bus and
 * remember how to unsubscribe. When a condition holds, CompleteIf lets an uncompleted quest
 * through to QuestCompleted, which notifies the player, unlocks the quest and its rewards, stops
 * listening and calls OnCompleted. Completion is not stored here but read from UnlocksManager. A
 * new kind needs its own JsonDerivedType entry, or its "kind" in the JSON is not recognised.
 */
using System.Text.Json.Serialization;

namespace SevenDawns.Game.Meta.Quests;

/// <summary>A goal that is reached once. Its kind knows the condition; <c>data/quests.json</c> holds the rest.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(AllStampsForHeroQuest), "AllStampsForHero")]
[JsonDerivedType(typeof(AllTilesCooldownValueQuest), "AllTilesCooldownValue")]
[JsonDerivedType(typeof(BringTileAtMaxLevelQuest), "BringTileAtMaxLevel")]
[JsonDerivedType(typeof(ColossalAttackQuest), "ColossalAttack")]
[JsonDerivedType(typeof(ComboQuest), "Combo")]
[JsonDerivedType(typeof(FrugalFighterQuest), "FrugalFighter")]
[JsonDerivedType(typeof(HeroStampQuest), "HeroStamp")]
[JsonDerivedType(typeof(HonorableDeathQuest), "HonorableDeath")]
[JsonDerivedType(typeof(IslandClearedQuest), "IslandCleared")]
[JsonDerivedType(typeof(NoSkillsQuest), "NoSkills")]
[JsonDerivedType(typeof(OneWayWarriorQuest), "OneWayWarrior")]
[JsonDerivedType(typeof(PuppetMasterQuest), "PuppetMaster")]
[JsonDerivedType(typeof(ShortPlayQuest), "ShortPlay")]
[JsonDerivedType(typeof(SniperQuest), "Sniper")]
[JsonDerivedType(typeof(StingyQuest), "Stingy")]
[JsonDerivedType(typeof(TrueMasteryQuest), "TrueMastery")]
[JsonDerivedType(typeof(TrustyWeaponsQuest), "TrustyWeapons")]
[JsonDerivedType(typeof(UnlockAllUnlockablesQuest), "UnlockAllUnlockables")]
[JsonDerivedType(typeof(WinWithAllHeroesQuest), "WinWithAllHeroes")]
public abstract class Quest
{
    /// <summary>
    /// One action for each subscription made through Listen, so that FinalizeQuest can undo them
    /// without knowing the events.
    /// </summary>
    private readonly List<Action> unsubscriptions = [];

    /// <summary>Marks the quest completed, and names its symbol.</summary>
    public required UnlockID UnlockID { get; init; }

    public required string LocalizationTableKey { get; init; }

    /// <summary>
    /// Unlocked together with the quest, apart from those the player already has.
    /// </summary>
    public UnlockID[] AdditionalUnlocks { get; init; } = [];

    public UnlockID[] RequiredUnlocksForUnveiled { get; init; } = [];

    public string Name => Text("Name");

    /// <summary>
    /// The number fills {0}: a ComboQuest with NCombos 3 puts 3 there. A text without a placeholder
    /// ignores it, but a literal brace must be doubled or string.Format fails.
    /// </summary>
    public string Description => string.Format(Text("Description"), DescriptionNumber);

    public bool IsCompleted => Unlocks.Unlocked(UnlockID);

    /// <summary>
    /// With no required unlocks, All is true and the quest is unveiled from the start.
    /// </summary>
    public bool Unveiled => RequiredUnlocksForUnveiled.All(Unlocks.Unlocked);

    /// <summary>What fills the description's placeholder, if it has one.</summary>
    protected virtual int DescriptionNumber => 0;

    protected static EventsManager Events => EventsManager.Instance;

    protected static RunStats Run => MetricsManager.Instance.runMetrics.runStats;

    private static UnlocksManager Unlocks => UnlocksManager.Instance;

    /// <summary>Starts listening.</summary>
    public abstract void Initialize();

    /// <summary>Stops listening.</summary>
    public void FinalizeQuest()
    {
        unsubscriptions.ForEach(unsubscribe => unsubscribe());
        // Emptied so that a second call does nothing, and a later Initialize starts with a fresh
        // list.
        unsubscriptions.Clear();
    }

    /// <summary>Whether every hero but the current one has a saved record that passes a test.</summary>
    protected static bool OtherHeroesAll(Predicate<CharacterSaveData> test) => OtherHeroes(test) >= GameParams.nHeroes - 1;

    /// <summary>How many heroes but the current one have a saved record that passes a test.</summary>
    protected static int OtherHeroes(Predicate<CharacterSaveData> test) =>
        SaveDataManager.Instance.saveData.characterSaveData.Count(record => record.name != Globals.Hero.TechnicalName && test(record));

    /// <summary>
    /// Runs last, when the quest is already unlocked and has stopped listening.
    /// </summary>
    protected virtual void OnCompleted()
    {
    }

    /// <summary>
    /// Kinds should subscribe through this method, as a listener added straight to the bus would
    /// outlive FinalizeQuest.
    /// </summary>
    protected void Listen<TListener>(ListenerList<TListener> busEvent, TListener listener) where TListener : Delegate
    {
        busEvent.AddListener(listener);
        // The action keeps the same delegate that was added, because a new lambda with the same
        // body would not be equal to it and could not be used to remove it.
        unsubscriptions.Add(() => busEvent.RemoveListener(listener));
    }

    protected void CompleteOn(GameEvent busEvent, Func<bool> condition) => Listen(busEvent, () => CompleteIf(condition()));

    protected void CompleteOn<T>(GameEvent<T> busEvent, Predicate<T> condition) =>
        Listen(busEvent, payload => CompleteIf(condition(payload)));

    // A hero gets a banner in the camp instead.
    private static void Announce(UnlockID reward)
    {
        // The reward is looked up among the tiles, then among the skills; an ID found in neither
        // leaves the name null and is not announced.
        string? name = ID.tilesID.TryGetValue(reward, out AttackEnum tile) ? AttackCatalog.Create(tile)?.Name
            : ID.skillsID.TryGetValue(reward, out SkillEnum skill) ? SkillCatalog.Create(skill).Name
            : null;
        if (name != null)
        {
            string news = string.Format(LocalizationUtils.LocalizedString("Terms", "Unlocked"), name);
            Events.PushNotification.Invoke(TextUitls.ReplaceTags($"[begin_medium_large]{news}[end_size]"));
        }
    }

    private void CompleteIf(bool condition)
    {
        // A delivery that is under way still reaches a quest that has stopped listening.
        if (condition && !IsCompleted)
        {
            QuestCompleted();
        }
    }

    private void QuestCompleted()
    {
        string header = LocalizationUtils.LocalizedString("Terms", "QuestCompleted");
        Events.PushNotification.Invoke(TextUitls.ReplaceTags(
            $"[begin_medium_large]- {header} -[end_size][vspace]\n"
            + $"{Name}{LocalizationUtils.Colon} [brown_color]{Description}[end_color]"));
        // From here on IsCompleted is true, so another event that meets the condition is turned
        // away by CompleteIf.
        Unlocks.Unlock(UnlockID);
        // Where runs lazily, testing each ID just before its turn, so one listed twice is unlocked
        // and announced once.
        foreach (UnlockID reward in AdditionalUnlocks.Where(id => !Unlocks.Unlocked(id)))
        {
            Unlocks.Unlock(reward);
            Announce(reward);
        }

        // Drops every subscription of the quest, including helpers such as a damage counter and
        // any second condition.
        FinalizeQuest();
        OnCompleted();
    }

    /// <summary>
    /// The key and suffix are joined by an underscore, so a key "Sniper" would look up
    /// "Sniper_Name" and "Sniper_Description".
    /// </summary>
    private string Text(string suffix) =>
        LocalizationUtils.LocalizedString("Metaprogression", $"{LocalizationTableKey}_{suffix}");
}
