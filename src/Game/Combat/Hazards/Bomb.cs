/*
 * Runs a delayed blast as an end-of-turn task. Place hangs a bomb node under the target cell, and
 * OnWake slides it there from its placer and enters it in the CombatManager's EndOfTurnTasks. Each
 * Execute takes one off nTurnsLeft, which alone decides whether the bomb waits, shows its warning
 * or explodes. FinalizeTask removes the node.
 */
namespace SevenDawns.Game.Combat.Hazards;

/// <summary>Lies on a cell and blows up over it and its neighbours at the end of its third turn.</summary>
public sealed class Bomb(int damage, AttackEffectEnum attackEffect, Agent agentWhoPlacedTheBomb, Cell cell)
    : Component, ICombatTask
{
    public const float placingTime = 0.2f;

    private const int nTurnsBeforeExploding = 2;

    private Animator animator = null!;
    /// <summary>
    /// Goes from 2 to 1, 0 and -1 over three calls of Execute: nothing happens at 1, the warning
    /// starts at 0, the blast comes at -1. Zero therefore still means a live bomb, and IsFinished
    /// needs a negative count.
    /// </summary>
    private int nTurnsLeft = nTurnsBeforeExploding;

    public Cell Cell => cell;

    public bool AboutToExplode => nTurnsLeft == 0;

    public bool Interrupted { get; set; }

    public bool IsFinished => nTurnsLeft < 0;

    public static void Place(int damage, AttackEffectEnum attackEffect, Agent placer, Cell cell) =>
        cell.Node.AddChild(new Node("Bomb") { Layer = Layer.Agents, Order = 10 })
            .Add(new Bomb(damage, attackEffect, placer, cell));

    public IEnumerable<Wait> Execute()
    {
        nTurnsLeft--;
        if (AboutToExplode)
        {
            animator.SetTrigger("AboutToExplode");
        }
        else if (IsFinished)
        {
            Explode();
        }

        yield return Wait.Frame;
    }

    public void FinalizeTask() => Node.Destroy();

    protected override void OnWake()
    {
        SpriteRenderer picture = Node.Add(new SpriteRenderer());
        animator = Node.Add(new Animator(
            Clip.OfFrames("Fuse", picture, Sprites.Frames("board/Bomb"), 8) with { End = ClipEnd.Loop },
            Clip.OfFrames("AboutToExplode", picture, Sprites.Frames("board/BombAboutToExplode"), 8) with { End = ClipEnd.Loop }));
        Position = agentWhoPlacedTheBomb.Position;
        Node.MoveTo(cell.Position, placingTime);
        CombatManager.Instance.EndOfTurnTasks.Add(this);
    }

    private void Explode()
    {
        // The bomb's own cell comes first, then its left and right neighbours as far as they
        // exist. Whoever stands there is struck, the placer included.
        foreach (Cell caught in cell.NeighbouringCells.Prepend(cell))
        {
            if (caught.Agent is { } victim)
            {
                victim.ReceiveAttack(new Hit(damage), agentWhoPlacedTheBomb);
                Attack.ProcessAttackEffects(caught.Agent, attackEffect);
                SoundEffectsManager.Instance.Play("CombatHit");
            }
        }

        EffectsManager.Instance.CreateInGameEffect("ExplosionEffect", cell.Node);
        EffectsManager.Instance.ScreenShake();
    }
}
