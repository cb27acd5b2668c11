namespace SevenDawns.Game.Abilities.Skills.Movement;

/// <summary>A skill that does something to the living agents that the special move acts on.</summary>
public abstract class SpecialMoveTargetSkill(SkillEnum skillEnum, int maxLevel = 1) : Skill(skillEnum, maxLevel)
{
    protected abstract void ActOn(Agent target);

    protected override void OnPickUp()
    {
        Hero.SpecialMove.HasEffectOnTarget = true;
        Listen(Events.SpecialMoveEffectOnTarget, OnTarget);
    }

    private void OnTarget(Hero hero, Agent target)
    {
        if (target.IsAlive)
        {
            ActOn(target);
        }
    }
}
