/*
 * Tries its options in a fixed order each turn and takes the first that is not null. ReadyNext
 * queues a tile only when the queue is empty, switching between Summon and Curse through
 * previousAttack; with a tile queued it yields null, and Cast decides between using it and
 * waiting. Die lets the base class finish first, then sets off Explode, which strikes the Warden's
 * own cell and its neighbours.
 */
namespace SevenDawns.Game.Enemies.Special;

/// <summary>Summons and curses by turns, and blows up when it dies.</summary>
public sealed class WardenEnemy : RegularEnemy
{
    private const int BlastDamage = 2;
    private const float BlastTime = 0.6f;

    /// <summary>
    /// Starts at Curse so that the first tile readied is a Summon.
    /// </summary>
    private AttackEnum previousAttack = AttackEnum.Curse;

    public override EnemyEnum EnemyEnum => EnemyEnum.Warden;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Explosive];

    public override bool CanBeElite => false;

    public override EnemyEnum? GetNextEnemyToSummon => EnemyEnum.Ashigaru;

    protected override int DefaultInitialHP => 1;

    protected override int HigerInitialHP => 2;

    protected override ActionEnum AIPickAction() => Arrive() ?? Face() ?? PauseAfterTile() ?? StepBack() ?? ReadyNext() ?? Cast();

    protected override void Die()
    {
        base.Die();
        // Killed during its first turn, it dies without a blast.
        if (!FirstTurn)
        {
            Explode();
        }
    }

    private ActionEnum? ReadyNext()
    {
        if (AttackQueue.NTiles > 0)
        {
            return null;
        }

        previousAttack = previousAttack == AttackEnum.Curse ? AttackEnum.Summon : AttackEnum.Curse;
        return PlayTile(previousAttack, previousAttack == AttackEnum.Summon ? AttackEffect : AttackEffectEnum.None);
    }

    // A curse reaches the whole row, so there is no better cell to walk to: only a clear line to wait for.
    private ActionEnum Cast() =>
        HasInAttackStack(AttackEnum.Summon) || IsThreatheningTarget(includeAttacksWithoutValue: true)
            ? ActionEnum.Attack
            : ActionEnum.Wait;

    private void Explode()
    {
        Effects.CreateInGameEffect("ExplosionEffect", Cell.Position);
        // Hero and enemies alike take the damage; OfType drops the cells whose Agent is null.
        foreach (Agent victim in Cell.NeighbouringCells.Prepend(Cell).Select(cell => cell.Agent).OfType<Agent>())
        {
            victim.ReceiveAttack(new Hit(BlastDamage), this);
            Sounds.Play("CombatHit");
        }

        CombatManager.Instance.AddExtraWaitBeforeProcedingWithCombat(BlastTime);
    }
}
