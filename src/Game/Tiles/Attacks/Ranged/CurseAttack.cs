/*
 * Keeps the flight of BaseThrownAttack and replaces only Land, which applies the curse where the
 * base class would call HitTarget. With no target in range, the projectile flies off and Land is
 * not called.
 */
namespace SevenDawns.Game.Tiles.Attacks.Ranged;

/// <summary>Curses its target instead of striking it.</summary>
public sealed class CurseAttack : BaseThrownAttack
{
    private const float TakeHoldTime = 0.2f;

    public override AttackEnum AttackEnum => AttackEnum.Curse;

    public override int InitialValue => NoDamage;

    public override int InitialCooldown => 7;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => [];

    protected override bool AlwaysFreePlay => true;

    protected override string ProjectileEffectName => "CurseProjectileEffect";

    protected override void Land(Agent target)
    {
        Sounds.Play("CombatHit");
        // A target already cursed gets only the sound, with no extra wait; a new curse holds
        // combat up for 0.2 + 0.1 = 0.3.
        if (!target.AgentStats.curse)
        {
            target.ApplyCurseStatus();
            CombatManager.Instance.AddExtraWaitBeforeProcedingWithCombat(TakeHoldTime + RecoveryTime);
        }
    }
}
