/*
 * Turns the hero's hand into this boss's weapons. CopycatPattern readies a mirror tile and uses
 * it; ExecuteAttacksInQueue picks the tiles to copy, PostAttackEvents queues the copies, and
 * AttackPattern strikes with them on a later turn. That strike sets alreadyAttackedInThisAct,
 * after which MakuPattern takes over and calls the curtain, except in the final act.
 */
namespace SevenDawns.Game.Enemies.Bosses.Theatre;

/// <summary>An actor who fights with copies of the hero's tiles, and brings the curtain down once he has struck.</summary>
public sealed partial class ZariBoss : Boss, ICopycat
{
    private static readonly AttackEnum[] attacksToAvoid =
    [
        AttackEnum.Trap, AttackEnum.TurnAround, AttackEnum.Dash, AttackEnum.SwapToss, AttackEnum.OriginOfSymmetry,
        AttackEnum.SignatureMove, AttackEnum.ScarStrike, AttackEnum.Lightning, AttackEnum.Thorns,
    ];

    private readonly List<Tile> tilesToCopy = [];
    private Tile? lastTileCopied;
    private bool alreadyAttackedInThisAct;

    public override EnemyEnum EnemyEnum => EnemyEnum.ZariBoss;

    /// <summary>
    /// Read afresh from the hand each time, so the list may differ between deciding to use the
    /// mirror and using it.
    /// </summary>
    public List<Tile> CopyableTiles =>
        [.. TilesManager.Instance.hand.TCC.Tiles.Where(tile => !attacksToAvoid.Contains(tile.Attack.AttackEnum))];

    protected override int DefaultInitialHP => 38;

    protected override int HigerInitialHP => 45;

    private int CopiesAtOnce => Corrupted ? 2 : 1;

    public override void ExecuteAttacksInQueue()
    {
        // Without this, PostAttackEvents would queue the copies of an earlier mirror again.
        tilesToCopy.Clear();
        // The list pattern demands at least one tile, so nothing is picked from an empty hand.
        // Corrupted, the loop runs twice, and the second pick is told what the first one was.
        while (HasInAttackStack(AttackEnum.CopycatMirror) && CopyableTiles is [_, ..] tiles && tilesToCopy.Count < CopiesAtOnce)
        {
            tilesToCopy.Add(lastTileCopied = KabukaiEnemy.GetPseudorandomTileToCopy(tiles, lastTileCopied));
        }

        base.ExecuteAttacksInQueue();
    }

    protected override ActionEnum AIPickAction() => Arrive() ?? MakuPattern() ?? CopycatPattern() ?? Rest() ?? AttackPattern();

    // Each copy sets out from the tile in the hand that it was taken from.
    protected override void PostAttackEvents()
    {
        foreach (Tile original in tilesToCopy)
        {
            CreateAndAddTileToAttackQueue(original.Attack.AttackEnum, AttackEffectEnum.None);
            // Relies on the new tile having been added at the end of the queue.
            AttackQueue.TCC.Tiles[^1].Position = original.Position;
        }
    }

    private ActionEnum? MakuPattern() =>
        ActNumber < FinalAct && alreadyAttackedInThisAct ? Face() ?? StepBack() ?? CallCurtain() : null;

    /// <summary>
    /// Takes two turns: the first swaps any leftover tiles for the curtain tile, the second plays
    /// it.
    /// </summary>
    private ActionEnum CallCurtain()
    {
        if (HasInAttackStack(AttackEnum.Maku))
        {
            return ActionEnum.Attack;
        }

        AttackQueue.Clear();
        return PlayTile(AttackEnum.Maku);
    }

    /// <summary>
    /// Null means the queue holds copies rather than a mirror, which leaves the turn to Rest and
    /// AttackPattern. A mirror with nothing to copy is held back while he keeps his distance.
    /// </summary>
    private ActionEnum? CopycatPattern()
    {
        if (HasInAttackStack(AttackEnum.CopycatMirror))
        {
            return CopyableTiles.Count > 0 ? ActionEnum.Attack : Face() ?? MoveAwayFromTarget();
        }

        return AttackQueue.NTiles == 0 ? Face() ?? StepBack() ?? PlayTile(AttackEnum.CopycatMirror, DoubledIf(Corrupted)) : null;
    }

    /// <summary>
    /// Needs a queue that is not empty, which CopycatPattern ensures by acting on an empty one
    /// itself. A first copy without a range is used from wherever he stands; otherwise the striking
    /// positions of all copies are pooled.
    /// </summary>
    private ActionEnum AttackPattern()
    {
        Attack[] copies = AttackQueue.Attacks;
        ActionEnum action = copies[0].Range.Count == 0
            ? ActionEnum.Attack
            : StrikeFrom([.. copies.SelectMany(copy => copy.GetStrikingPositions(Target))]);
        // Moving into position leaves the flag alone, and once set it stays set until the next
        // transition clears it.
        alreadyAttackedInThisAct |= action == ActionEnum.Attack;
        return action;
    }
}
