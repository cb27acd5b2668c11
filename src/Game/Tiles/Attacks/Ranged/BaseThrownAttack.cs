namespace SevenDawns.Game.Tiles.Attacks.Ranged;

/// <summary>Throws something at the first agent in its way. The blow lands when it arrives.</summary>
public abstract class BaseThrownAttack : Attack
{
    protected const float WindUpTime = 0.1f;
    protected const float RecoveryTime = 0.1f;
    protected const float MissTime = 0.2f;

    private const float MissDistance = 20;

    public override IReadOnlyList<int> Range => InfiniteForwardRange;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => AllEffects;

    public override string AnimationTrigger => "ProjectileThrow";

    protected abstract string ProjectileEffectName { get; }

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Perform(PerformAttack());
        return true;
    }

    protected virtual IEnumerable<Wait> PerformAttack()
    {
        Agent? target = AgentInRange(Attacker);
        yield return Wait.Seconds(WindUpTime);
        yield return Throw(target, Attacker.FacingDir);
        if (target != null)
        {
            Land(target);
        }

        yield return Wait.Seconds(RecoveryTime);
    }

    protected virtual void Land(Agent target) => HitTarget(target);

    /// <summary>Lets fly, and gives the wait until the projectile arrives or, with no target, is well on its way out.</summary>
    protected Wait Throw(Agent? target, Dir dir, int jitterInPixels = 0)
    {
        Vector2 from = Attacker.Position;
        ProjectileEffect projectile = Effects.CreateInGameEffect(ProjectileEffectName, from).Require<ProjectileEffect>();
        projectile.Throw(from, target?.Position ?? from + dir.ToVec() * MissDistance, jitterInPixels);
        return target == null ? Wait.Seconds(MissTime) : Wait.Until(() => !projectile.MovingTowardsTargetPosition);
    }
}
