/*
 * Points BaseShadowDashAttack backwards; Range finds the group and RelativeChargeDirection the
 * landing behind it, so both must point the same way.
 */
namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Cuts through the group behind, without turning.</summary>
public sealed class BackShadowDashAttack : BaseShadowDashAttack
{
    public override AttackEnum AttackEnum => AttackEnum.BackShadowDash;

    public override IReadOnlyList<int> Range => InfiniteBackwardRange;

    protected override RelativeDir RelativeChargeDirection => RelativeDir.Backward;
}
