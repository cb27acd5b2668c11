/*
 * Points BaseShadowDashAttack forwards, with range and run direction both ahead; StreakTo adds the
 * forward lean for this direction.
 */
namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Cuts through the group ahead.</summary>
public sealed class ShadowDashAttack : BaseShadowDashAttack
{
    public override AttackEnum AttackEnum => AttackEnum.ShadowDash;

    public override IReadOnlyList<int> Range => InfiniteForwardRange;

    protected override RelativeDir RelativeChargeDirection => RelativeDir.Forward;
}
