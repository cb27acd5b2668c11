/*
 * Points BaseChargeAttack backwards, so landing cell and obstacle are both sought behind the
 * attacker, whose facing is left as it is.
 */
namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Rams the first agent behind, without turning.</summary>
public sealed class BackChargeAttack : BaseChargeAttack
{
    public override AttackEnum AttackEnum => AttackEnum.BackCharge;

    public override int InitialCooldown => 3;

    public override IReadOnlyList<int> Range => InfiniteBackwardRange;

    protected override RelativeDir RelativeChargeDirection => RelativeDir.Backward;
}
