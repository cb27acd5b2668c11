namespace SevenDawns.Game.Meta.Quests;

/// <summary>Keeps the open quests listening. Each combat scene reads its own, so that none carries anything over.</summary>
public sealed class QuestsManager : Singleton<QuestsManager>
{
    /// <summary>In the order of the archive.</summary>
    public IReadOnlyList<Quest> Quests { get; } = Content.ReadJson<Quest[]>("data/quests.json");

    public int NumberOfCompletedQuests => Quests.Count(quest => quest.IsCompleted);

    public Quest this[UnlockID id] => Quests.First(quest => quest.UnlockID == id);

    protected override void OnStart()
    {
        foreach (Quest quest in Quests.Where(quest => !quest.IsCompleted))
        {
            quest.Initialize();
        }
    }

    protected override void OnDestroy()
    {
        foreach (Quest quest in Quests)
        {
            quest.FinalizeQuest();
        }
    }
}
