/*
 * Curses a living target of the special move, passing over one already cursed so that the icon
 * does not pulse for nothing.
 */
namespace SevenDawns.Game.Abilities.Skills.Movement;

/// <summary>The special move curses its target.</summary>
public sealed class CursingMoveSkill() : SpecialMoveTargetSkill(SkillEnum.CursingMove)
{
    protected override object[] DescriptionArguments => [Hero.SpecialAbilityName];

    protected override void ActOn(Agent target)
    {
        if (!target.AgentStats.curse)
        {
            InvokeSkillTriggeredEvent();
            target.ApplyCurseStatus();
        }
    }
}
