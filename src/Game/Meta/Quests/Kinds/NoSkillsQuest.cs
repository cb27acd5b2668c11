namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>A victory without a skill.</summary>
public sealed class NoSkillsQuest : Quest
{
    public override void Initialize() => CompleteOn(Events.DravokDefeated, () => SkillsManager.Instance.Skills.Count == 0);
}
