namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Trades places with the first agent ahead.</summary>
public sealed class SmokeBombAttack : BaseSmokeBombAttack
{
    public override AttackEnum AttackEnum => AttackEnum.SmokeBomb;

    public override IReadOnlyList<int> Range => InfiniteForwardRange;
}
