namespace SevenDawns.Game.Abilities.Skills.Defence;

/// <summary>A shield lasts from one room to the next.</summary>
public sealed class ShieldRetentionSkill() : Skill(SkillEnum.ShieldRetention)
{
    protected override void OnPickUp() => Hero.RemoveShieldWhenExitCombatMode = false;

    protected override void OnRemove() => Hero.RemoveShieldWhenExitCombatMode = true;
}
