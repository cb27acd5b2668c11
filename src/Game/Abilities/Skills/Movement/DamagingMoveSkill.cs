/*
 * Strikes a living target of the special move for as much damage as the skill has levels, so level
 * 3 deals 3.
 */
namespace SevenDawns.Game.Abilities.Skills.Movement;

/// <summary>The special move hurts its target.</summary>
public sealed class DamagingMoveSkill() : SpecialMoveTargetSkill(SkillEnum.DamagingMove, maxLevel: 5)
{
    public int Damage => Level;

    protected override object[] DescriptionArguments => [Hero.SpecialAbilityName, Damage];

    protected override void ActOn(Agent target)
    {
        InvokeSkillTriggeredEvent();
        // Marked directional, which BackStabberSkill requires before it considers a hit.
        target.ReceiveAttack(new Hit(Damage, isDirectional: true), Hero);
        Sounds.Play("CombatHit");
    }
}
