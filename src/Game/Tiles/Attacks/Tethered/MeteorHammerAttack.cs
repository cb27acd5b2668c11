/*
 * Swings the rope forward and, if that found somebody, straight through to the other side before
 * it comes home. Lengths are signed: positive is ahead of the attacker, negative behind, and 0 is
 * home. Without a front target there is no backswing and no pirouette.
 */
namespace SevenDawns.Game.Tiles.Attacks.Tethered;

/// <summary>Strikes the first agent within three cells, and on the rebound the one right behind.</summary>
public sealed class MeteorHammerAttack : BaseTetheredAttack
{
    private const float slowSpeed = 15;
    private const float fastSpeed = 18;
    private const float impactPauseTime = 0.2f;
    private const float PirouetteLead = 0.1f;
    private const float EmptyBackswing = 1.1f * TechParams.effectiveGridCellSize;

    public override AttackEnum AttackEnum => AttackEnum.MeteorHammer;

    public override int InitialValue => 2;

    public override int InitialCooldown => 5;

    public override IReadOnlyList<int> Range { get; } = [1, 2, 3];

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => AllEffects;

    public override string AnimationTrigger => "MeteorHammerAttack";

    protected override string RopeEffectName => "MeteorHammerEffect";

    protected override IEnumerable<Wait> Swing(TetheredWeaponEffect weapon)
    {
        Agent? front = AgentInRange(Attacker);
        float reach = LengthTo(front);
        Sounds.Play("Chain");
        yield return MoveRope(reach, slowSpeed);
        yield return Impact(front);

        Sounds.Play("Chain");
        if (front != null)
        {
            // Looked up after the front impact, so it sees whoever stands behind at that moment.
            Agent? rear = Attacker.CellBehind?.Agent;
            // Times the turn to start 0.1 seconds before the rope, at full speed, is back at the
            // attacker: a reach of 3.6 gives 3.6 / 18 - 0.1 = 0.1 seconds. A short reach would go
            // negative, hence the floor of 0.
            PirouetteAnimationAfterDelay(MathF.Max(0, reach / fastSpeed - PirouetteLead));
            yield return MoveRope(-(rear == null ? EmptyBackswing : LengthTo(rear)), fastSpeed);
            yield return Impact(rear);
        }

        yield return MoveRope(0, fastSpeed);
    }

    private Wait Impact(Agent? target)
    {
        // The hit lands during the call, before the returned wait begins. A null target still
        // costs the pause.
        if (target != null)
        {
            HitTarget(target);
        }

        return Wait.Seconds(impactPauseTime);
    }

    private void PirouetteAnimationAfterDelay(float delay) => After(delay, () => Attacker.Animator.SetTrigger("SwapTossAttack"));
}
