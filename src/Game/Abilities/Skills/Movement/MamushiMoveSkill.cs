/*
 * Poisons a living target of the special move, at the price of a cooldown one step longer.
 */
namespace SevenDawns.Game.Abilities.Skills.Movement;

/// <summary>The special move poisons its target, and recharges later.</summary>
public sealed class MamushiMoveSkill() : SpecialMoveTargetSkill(SkillEnum.MamushiMove)
{
    private const int cooldownIncrease = 1;

    protected override object[] DescriptionArguments => [Hero.SpecialAbilityName, cooldownIncrease];

    /// <summary>
    /// PickUp calls this after OnPickUp has subscribed; with a maximum level of 1, it runs once per
    /// pickup.
    /// </summary>
    protected override void OnLevelGained() => Hero.SpecialMove.Cooldown.Cooldown += cooldownIncrease;

    protected override void ActOn(Agent target)
    {
        InvokeSkillTriggeredEvent();
        target.ApplyPoisonStatus(GameParams.poisonEffectTurnsDuration);
        Sounds.Play("SpecialHit");
    }
}
