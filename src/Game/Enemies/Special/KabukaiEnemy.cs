/*
 * Fights in two stages. AIPickAction first queues a mirror tile; when that is executed,
 * ExecuteAttacksInQueue picks one of the hero's tiles into tileToCopy, and PostAttackEvents queues
 * a tile with the same attack. From then on PickActionWithTileInAttackQueue treats the copy as an
 * ordinary weapon and seeks a cell to strike from, until the copy is used and there is room for
 * another mirror.
 */
namespace SevenDawns.Game.Enemies.Special;

/// <summary>Copies a tile out of the hero's hand and fights with it.</summary>
public sealed class KabukaiEnemy : RegularEnemy, ICopycat
{
    private const int LongestShortRange = 2;
    private const float LongRangeWeight = 1 / 3f;
    private const float RepeatWeight = 0.1f;

    private static readonly AttackEnum[] attacksToAvoid =
    [
        AttackEnum.Trap, AttackEnum.TurnAround, AttackEnum.Dash, AttackEnum.SignatureMove,
        AttackEnum.ScarStrike, AttackEnum.Lightning, AttackEnum.Thorns,
    ];

    private Tile? tileToCopy;
    private Tile? previousTileCopied;

    public override EnemyEnum EnemyEnum => EnemyEnum.Kabukai;

    public List<Tile> CopyableTiles =>
        [.. TilesManager.Instance.hand.TCC.Tiles.Where(tile => !attacksToAvoid.Contains(tile.Attack.AttackEnum))];

    protected override int DefaultInitialHP => 5;

    protected override int HigerInitialHP => 6;

    /// <summary>Favours short weapons, and seldom takes the same tile twice running.</summary>
    public static Tile GetPseudorandomTileToCopy(List<Tile> copyableTiles, Tile? previousTileCopied)
    {
        return MyRandom.NextFromArray(copyableTiles, copyableTiles.ConvertAll(Weight));

        // The repeat test comes first, so a long weapon copied last time weighs 0.1, not 1/3.
        // Otherwise offsets of 1 and 2 give 1, while 1 and 3 give 1/3, as one offset beyond 2 is
        // enough. No weight is zero, so a lone tile can be copied again.
        float Weight(Tile tile) =>
            tile == previousTileCopied ? RepeatWeight
            : tile.Attack.Range.Any(offset => Math.Abs(offset) > LongestShortRange) ? LongRangeWeight
            : 1;
    }

    public override void ExecuteAttacksInQueue()
    {
        // Cleared on each execution, or PostAttackEvents would queue another copy after the copied
        // tile itself was used.
        tileToCopy = null;
        // If the hand has no copyable tile by now, tileToCopy stays null and PostAttackEvents adds
        // nothing.
        if (AttackQueue.Attacks.FirstOrDefault() is CopycatMirrorAttack && CopyableTiles is [_, ..] tiles)
        {
            previousTileCopied = tileToCopy = GetPseudorandomTileToCopy(tiles, previousTileCopied);
        }

        base.ExecuteAttacksInQueue();
    }

    protected override ActionEnum AIPickAction() => AttackQueue.NTiles == 1
        ? PickActionWithTileInAttackQueue(AttackQueue.Attacks.First())
        : Arrive() ?? Face() ?? StepBack() ?? PlayTile(AttackEnum.CopycatMirror, AttackEffectEnum.None);

    protected override void PostAttackEvents()
    {
        if (!tileToCopy.Exists())
        {
            return;
        }

        Attack original = tileToCopy.Attack;
        AttackEffectEnum effect = original.CompatibleEffects.Contains(AttackEffect) ? AttackEffect : AttackEffectEnum.None;
        AttackQueue.AboutToPlayTile();
        CreateAndAddTileToAttackQueue(original.AttackEnum, effect);
        AttackQueue.TCC.Tiles[^1].Position = tileToCopy.Position;
        Sounds.Play("NewTilePicked");
    }

    private ActionEnum PickActionWithTileInAttackQueue(Attack attack)
    {
        if (attack is CopycatMirrorAttack)
        {
            return CopyableTiles.Count > 0 ? ActionEnum.Attack : Face() ?? MoveAwayFromTarget();
        }

        if (JustAttacked && !IsQuickElite)
        {
            return ActionEnum.Wait;
        }

        List<(Cell Cell, Dir Dir)> positions = attack.GetStrikingPositions(Target);
        // An attack with an empty range has no cell to walk to, so it is used at once.
        if (attack.Range.Count == 0 || IsInStrikingPosition(positions))
        {
            return ActionEnum.Attack;
        }

        return positions.Count == 0 ? ActionEnum.Wait : MoveTowardsClosestStrikingPosition(positions);
    }
}
