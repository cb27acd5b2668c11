/*
 * Shows the skills in twelve columns, creating a skill only for an unlocked ID and passing null
 * for the others, which gives a padlock.
 */
namespace SevenDawns.Game.Meta.Archive;

/// <summary>The archive's collection of skills.</summary>
public sealed class UnlockedSkillsPage() : MetaProgressionUIPage("Skills", columns: 12)
{
    protected override int NUnlocks => ID.skillsID.Count;

    protected override int NUnlocked => ID.skillsID.Keys.Count(UnlocksManager.Instance.Unlocked);

    /// <summary>
    /// One page holds them all, so Fill can walk the whole table without GetElementsOnPage.
    /// </summary>
    protected override int NumberOfElementsPerPage => NUnlocks;

    protected override void Fill(Node grid)
    {
        foreach ((UnlockID id, SkillEnum kind) in ID.skillsID)
        {
            Skill? skill = UnlocksManager.Instance.Unlocked(id) ? SkillCatalog.Create(kind) : null;
            grid.AddChild("Skill").Add(new UnlockedSkillUI(skill));
        }
    }
}
