/*
 * Runs one cut after another for as long as each kill leaves somebody new in range. PerformAttack
 * owns the loop and HookbladeAttackCoroutine is one round of it; they talk through the repeat
 * field, which a round sets only when another should follow. The shown value drops between rounds
 * and is put back at the end.
 */
namespace SevenDawns.Game.Tiles.Attacks.Tethered;

/// <summary>Cuts the cell ahead. After a kill it steps in and cuts again, a point weaker each time.</summary>
public sealed class HookbladeAttack : Attack
{
    private const float frameLength = 1 / 15f;
    private const float StepSpeed = 9.1f;

    private bool repeat;

    public override AttackEnum AttackEnum => AttackEnum.Hookblade;

    public override int InitialValue => 2;

    public override int InitialCooldown => 5;

    public override IReadOnlyList<int> Range { get; } = [1];

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => AllEffects;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Perform(PerformAttack());
        return true;
    }

    private static Wait WaitAnimationFrames(float nFrames) => Wait.Seconds(nFrames * frameLength);

    private IEnumerable<Wait> PerformAttack()
    {
        int originalValue = Value;
        do
        {
            // Cleared before every round, so a round that breaks off early ends the loop.
            repeat = false;
            yield return StartRoutine(HookbladeAttackCoroutine());
        }
        while (repeat);

        ShowValue(originalValue);
    }

    private IEnumerable<Wait> HookbladeAttackCoroutine()
    {
        Attacker.Animator.SetTrigger("HookbladeAttack");
        Effects.CreateInGameEffect("HookbladeEffect", Attacker.Position, flipX: Attacker.FacingDir == Dir.Left);
        // Taken before the strike, so that the round can ask afterwards what became of this agent.
        Agent? target = AgentInRange(Attacker);
        yield return WaitAnimationFrames(3);

        Strike();
        yield return Wait.Until(() => !CombatManager.Instance.ExtraWaitInProgress);
        // Only a kill of an agent other than a Boss, by an attacker still alive, leads on to the
        // step.
        if (target is null or Boss or { IsAlive: true } || !Attacker.IsAlive)
        {
            yield return WaitAnimationFrames(5);
            yield break;
        }

        yield return WaitAnimationFrames(4);
        StepInto(target.Cell);
        // Looks from the cell just entered, or from the old one if the step was blocked.
        repeat = AgentInRange(Attacker) != null;
        if (repeat)
        {
            // Starting from 2, the cuts are worth 2, 1, 0 and then stay at 0.
            ShowValue(Math.Max(0, Value - 1));
        }

        yield return WaitAnimationFrames(4);
    }

    private void StepInto(Cell cell)
    {
        if (cell.IsFree)
        {
            // The dash needs the old cell as its start, so it comes before Cell is overwritten.
            Attacker.DashToOtherCell(Attacker.Cell, cell, StepSpeed, createDashEffect: false);
            Attacker.Cell = cell;
            Sounds.Play("Swap");
            ReportMove();
        }
    }
}
