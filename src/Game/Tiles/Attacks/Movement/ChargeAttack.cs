/*
 * Points BaseChargeAttack forwards, and names the DashForward animation itself, since the base
 * class rushes with RushTo, which sets no trigger.
 */
namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Rams the first agent ahead.</summary>
public sealed class ChargeAttack : BaseChargeAttack
{
    public override AttackEnum AttackEnum => AttackEnum.Charge;

    public override int InitialCooldown => 4;

    public override IReadOnlyList<int> Range => InfiniteForwardRange;

    public override string AnimationTrigger => "DashForward";

    protected override RelativeDir RelativeChargeDirection => RelativeDir.Forward;
}
