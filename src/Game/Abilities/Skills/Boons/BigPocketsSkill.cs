namespace SevenDawns.Game.Abilities.Skills.Boons;

/// <summary>One more potion slot for each level.</summary>
public sealed class BigPocketsSkill() : Skill(SkillEnum.BigPockets, maxLevel: 3)
{
    protected override void OnLevelGained() => PotionsManager.Instance.NPotionsSlots++;

    protected override void OnRemove() => PotionsManager.Instance.NPotionsSlots -= Level;
}
