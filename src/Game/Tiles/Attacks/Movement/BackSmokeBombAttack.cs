namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Trades places with the first agent behind.</summary>
public sealed class BackSmokeBombAttack : BaseSmokeBombAttack
{
    public override AttackEnum AttackEnum => AttackEnum.BackSmokeBomb;

    public override IReadOnlyList<int> Range => InfiniteBackwardRange;
}
