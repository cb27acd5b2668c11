/*
 * Throws its blades one after another. PerformAttack counts down from Value and runs ThrowKunai
 * for each blade, which looks up its own target, so a blade thrown after a kill goes to the next
 * agent in range. The burst stops early if the attacker dies.
 */
namespace SevenDawns.Game.Tiles.Attacks.Ranged;

/// <summary>Throws as many blades as its value, each for 1 damage and each at whoever is first by then.</summary>
public sealed class KunaiAttack : BaseThrownAttack
{
    private const int kunaiRandomDeltaYMagnitudeInPixels = 3;
    private const float deltaTBetweenKunais = 0.25f;

    public override AttackEnum AttackEnum => AttackEnum.Kunai;

    public override int InitialValue => 2;

    public override int InitialCooldown => 7;

    public override string AnimationTrigger => "";

    protected override string ProjectileEffectName => "KunaiProjectileEffect";

    protected override IEnumerable<Wait> PerformAttack()
    {
        for (int left = Value; left > 0 && Attacker.IsAlive; left--)
        {
            yield return StartRoutine(ThrowKunai());
        }

        yield return Wait.Seconds(RecoveryTime);
    }

    protected override void Land(Agent target)
    {
        int blades = Value;
        // The hit is worth Value, so Value is 1 for this call and restored after it: at Value 2
        // the burst is two hits of 1, not two of 2.
        Value = 1;
        HitTarget(target);
        Value = blades;
    }

    private IEnumerable<Wait> ThrowKunai()
    {
        Agent? target = AgentInRange(Attacker);
        Attacker.Animator.SetTrigger("ProjectileThrow");
        yield return Wait.Seconds(WindUpTime);

        Wait nextThrow = Wait.Seconds(deltaTBetweenKunais);
        yield return Throw(target, Attacker.FacingDir, kunaiRandomDeltaYMagnitudeInPixels);
        if (target != null)
        {
            Land(target);
        }

        yield return nextThrow;
        // Holds back the next blade, and so its target lookup, while combat still has an extra
        // wait running.
        yield return Wait.Until(() => !CombatManager.Instance.ExtraWaitInProgress);
    }
}
