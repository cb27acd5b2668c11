/*
 * Registers the attacker as busy for MakuEffect.UpDownTime and, in the same call and without
 * waiting for that time, tells an attacker that is an IActDirector to move on.
 */
namespace SevenDawns.Game.Tiles.Attacks.Theatre;

/// <summary>Brings the curtain down on an act.</summary>
public sealed class MakuAttack : UtilityAttack
{
    public override AttackEnum AttackEnum => AttackEnum.Maku;

    public override int InitialCooldown => 0;

    public override string AnimationTrigger => "SwapTossAttack";

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        attacker.RegisterAttackInProgress(MakuEffect.UpDownTime);
        (attacker as IActDirector)?.NextActTriggerdByMakuAttack();
        return true;
    }
}
