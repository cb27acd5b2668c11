/*
 * Shortens the special move's cooldown by one for each level gained, the first included, so level
 * 3 takes three off.
 */
namespace SevenDawns.Game.Abilities.Skills.Movement;

/// <summary>The special move recharges sooner.</summary>
public sealed class QuickRecoverySkill() : Skill(SkillEnum.QuickRecovery, maxLevel: 3)
{
    protected override object[] DescriptionArguments => [Level, Hero.SpecialAbilityName];

    protected override void OnLevelGained() => Hero.SpecialMove.Cooldown.Cooldown--;

    protected override void OnRemove() => Log.Warning("Removal of QuickRecovery not implemented");
}
