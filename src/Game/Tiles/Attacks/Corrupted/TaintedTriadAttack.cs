/*
 * Works in two steps. Begin accepts only an IHoveringStriker and lets it start its own strike,
 * then ApplyEffect deals the blows and decides whether the attacker lands. Cells are counted from
 * the PseudoCell, not from the attacker's own cell.
 */
namespace SevenDawns.Game.Tiles.Attacks.Corrupted;

/// <summary>Strikes three cells from above. With nobody on the middle one, the attacker comes down on it.</summary>
public sealed class TaintedTriadAttack : Attack
{
    private const int TurnsDown = 4;
    private const float PauseWhenStayingUp = 1;

    public override AttackEnum AttackEnum => AttackEnum.TaintedTriad;

    public override int InitialValue => 2;

    public override int InitialCooldown => 0;

    public override IReadOnlyList<int> Range => [];

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => [];

    public override string AnimationTrigger => "TaintedTriadAttack";

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        if (attacker is not IHoveringStriker soul)
        {
            return false;
        }

        soul.BeginTaintedTriadAttack();
        return true;
    }

    public override void ApplyEffect()
    {
        var soul = (IHoveringStriker)Attacker;
        Cell below = soul.PseudoCell;
        Effects.ScreenShake();
        Sounds.Play("CombatHit");
        // The middle cell is struck first, then its neighbours; empty cells drop out through
        // OfType. At an end of the row there are fewer than three cells to strike.
        foreach (Agent target in below.NeighbouringCells.Prepend(below).Select(cell => cell.Agent).OfType<Agent>())
        {
            HitTarget(target);
        }

        // Thorns strike back, and a soul that they killed takes no cell.
        if (below.IsFree && Attacker.IsAlive)
        {
            soul.SwitchToDownMode();
            // Set only on landing, so a striker that stays up keeps its old countdown.
            soul.StayDownCountdown = TurnsDown;
        }
        else
        {
            CombatManager.Instance.AddExtraWaitBeforeProcedingWithCombat(PauseWhenStayingUp);
        }
    }
}
