/*
 * Shows nine quests to a page in three columns, with a new QuestUI for each quest that
 * GetElementsOnPage picks, and measures progress by completed quests rather than unveiled ones.
 */
namespace SevenDawns.Game.Meta.Archive;

/// <summary>The archive's list of quests.</summary>
public sealed class QuestsPage() : MetaProgressionUIPage("Quests", columns: 3)
{
    protected override int NUnlocks => QuestsManager.Instance.Quests.Count;

    protected override int NUnlocked => QuestsManager.Instance.NumberOfCompletedQuests;

    protected override int NumberOfElementsPerPage => 9;

    protected override void Fill(Node grid)
    {
        foreach (Quest quest in GetElementsOnPage(QuestsManager.Instance.Quests))
        {
            grid.AddChild("Quest").Add(new QuestUI(quest));
        }
    }
}
