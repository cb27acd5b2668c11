/*
 * Sends the rope out to the first agent AgentInRange finds, hits it and draws the rope home. Swing
 * yields one wait per stage, so each blow falls between two waits: out at 15, hit, a pause of 0.15
 * seconds, back at 18. With no target the rope still goes out and returns, and only the hit is
 * left out.
 */
namespace SevenDawns.Game.Tiles.Attacks.Tethered;

/// <summary>Strikes the first agent within three cells, and blows it up if that kills it.</summary>
public sealed class BlazingSuiseiAttack : BaseTetheredAttack
{
    private const int BlastDamage = 2;
    private const float slowSpeed = 15;
    private const float fastSpeed = 18;
    private const float impactPauseTime = 0.15f;

    public override AttackEnum AttackEnum => AttackEnum.BlazingSuisei;

    public override int InitialValue => 2;

    public override int InitialCooldown => 4;

    public override IReadOnlyList<int> Range { get; } = [1, 2, 3];

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => AllEffects;

    public override string AnimationTrigger => "BlazingSuiseiAttack";

    protected override string RopeEffectName => "BlazingSuiseiEffect";

    protected override IEnumerable<Wait> Swing(TetheredWeaponEffect weapon)
    {
        Agent? target = AgentInRange(Attacker);
        Sounds.Play("MissHit");
        yield return MoveRope(LengthTo(target), slowSpeed);
        if (target != null)
        {
            HitTarget(target);
        }

        // Must follow HitTarget, which decides whether the target lives. The pattern also rejects
        // null, so a miss never explodes.
        if (target is { IsAlive: false })
        {
            Explode(target.Cell);
            weapon.SetHeadActive(false);
        }

        yield return Wait.Seconds(impactPauseTime);
        yield return MoveRope(0, fastSpeed);
    }

    private void Explode(Cell cell)
    {
        Effects.CreateInGameEffect("ExplosionEffect", cell.Position);
        foreach (Cell caught in cell.NeighbouringCells)
        {
            // Empty cells are skipped. Nothing here asks whose side the agent is on, so every
            // occupant is sent the 2 damage.
            caught.Agent?.ReceiveAttack(new Hit(BlastDamage, synergizeWithSkills: false), Attacker);
        }
    }
}
