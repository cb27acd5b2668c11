/*
 * Refuses to start without a target, then throws the rope to it, hits it and pulls it to the cell
 * in front of the attacker. Begin picks the target and Swing works on that same one, so the choice
 * is not made again once the rope flies. A victim that died or cannot be moved stays where it is,
 * and the rope returns alone.
 */
namespace SevenDawns.Game.Tiles.Attacks.Tethered;

/// <summary>Hooks the first agent ahead and reels it in.</summary>
public sealed class GrapplingHookAttack : BaseTetheredAttack
{
    private const float fastSpeed = 16;
    private const float mediumSpeed = 13;
    private const float slowSpeed = 10;
    private const float impactPauseTime = 0.15f;

    /// <summary>
    /// Set by Begin before it calls base.Begin, which is why Swing reads it without a null test.
    /// </summary>
    private Agent target = null!;

    public override AttackEnum AttackEnum => AttackEnum.GrapplingHook;

    public override int InitialValue => 1;

    public override int InitialCooldown => 4;

    public override IReadOnlyList<int> Range => InfiniteForwardRange;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects { get; } = AllEffectsBut(AttackEffectEnum.Shockwave);

    public override string AnimationTrigger => "GrapplingHookAttack";

    protected override string RopeEffectName => "GrapplingHoockEffect";

    protected override float HandOffset => 0.2f;

    protected override float AccellerationTime => 0;

    public override bool Begin(Agent attacker)
    {
        if (AgentInRange(attacker) is not { } first)
        {
            return false;
        }

        target = first;
        return base.Begin(attacker);
    }

    protected override IEnumerable<Wait> Swing(TetheredWeaponEffect weapon)
    {
        Sounds.Play("MissHit");
        yield return MoveRope(LengthTo(target), fastSpeed);
        HitTarget(target);
        yield return Wait.Seconds(impactPauseTime);

        bool caught = target is { IsAlive: true, Movable: true };
        if (caught)
        {
            // Not waited for: the pull and the rope's return start together, both at 10, so hook
            // and victim travel at one pace. An empty hook returns at 13.
            target.ImposedMovement(Attacker.CellInFront!, slowSpeed, createDustEffect: true);
        }

        yield return MoveRope(0, caught ? slowSpeed : mediumSpeed);
    }
}
