namespace SevenDawns.Game.Abilities.Skills.Boons;

/// <summary>Potions sell in any room, and for more.</summary>
public sealed class RogueRetailSkill() : Skill(SkillEnum.RogueRetail)
{
    protected override void OnPickUp() => PotionsManager.Instance.RogueRetail = true;

    protected override void OnRemove() => PotionsManager.Instance.RogueRetail = false;
}
