/*
 * Allows the special move backwards, and pulses the icon only when the hero takes the direction
 * that is not the move's default.
 */
namespace SevenDawns.Game.Abilities.Skills.Movement;

/// <summary>The special move works in both directions.</summary>
public sealed class TwoWayMoveSkill() : Skill(SkillEnum.TwoWayMove)
{
    protected override object[] DescriptionArguments => [Hero.SpecialAbilityName];

    public override bool CompatibleWithHero(Hero hero) => hero.HeroEnum != HeroEnum.ChainMaster;

    protected override void OnPickUp()
    {
        Hero.SpecialMove.CanDoBackwards = true;
        Listen(Events.HeroPerformedSpecialMove, OnSpecialMove);
    }

    private void OnSpecialMove(Hero hero, Dir dir)
    {
        // Judged by where the hero faces when the event arrives; a direction other than that one
        // counts as backward.
        RelativeDir way = dir == hero.FacingDir ? RelativeDir.Forward : RelativeDir.Backward;
        if (way != hero.SpecialMove.DefaultRelativeDir)
        {
            InvokeSkillTriggeredEvent();
        }
    }
}
