/*
 * The shown value doubles as a charge: deaths raise it through the EnemyDied event, and a throw or
 * the end of combat sets it back to BaseValue. PerformAttack runs two throws side by side, each
 * with its own target. The listeners added in Initialize are taken off in OnDestroy.
 */
namespace SevenDawns.Game.Tiles.Attacks.Ranged;

/// <summary>Flies both ways at once, a point stronger for every enemy that has died since the last throw.</summary>
public sealed class ChakramAttack : BaseThrownAttack
{
    private const float SpinUpTime = 0.15f;

    /// <summary>
    /// True while a throw is under way, so that enemies dying in that time don't charge the next
    /// one.
    /// </summary>
    private bool inProgress;

    public override AttackEnum AttackEnum => AttackEnum.Chakram;

    public override int InitialValue => 0;

    public override int InitialCooldown => 7;

    public override IReadOnlyList<int> Range => InfiniteRange;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects { get; } = AllEffectsBut(AttackEffectEnum.DoubleStrike);

    public override string AnimationTrigger => "SwapTossAttack";

    protected override string ProjectileEffectName => "ChakramProjectileEffect";

    public override void Initialize(int maxLevel)
    {
        base.Initialize(maxLevel);
        Events.EnemyDied.AddListener(EnemyDied);
        Events.EndOfCombat.AddListener(EndOfCombat);
    }

    protected override IEnumerable<Wait> PerformAttack()
    {
        inProgress = true;
        yield return Wait.Seconds(SpinUpTime);
        // Both routines start before either is awaited, so the two projectiles fly together.
        Routine ahead = StartRoutine(SingleThrow(Attacker.FacingDir));
        Routine behind = StartRoutine(SingleThrow(Attacker.FacingDir.Opposite()));
        yield return ahead;
        yield return behind;
        // Only after both throws have landed, so that each strikes with the full charge.
        ShowValue(BaseValue);
        yield return Wait.Seconds(RecoveryTime);
        inProgress = false;
    }

    protected override void OnDestroy()
    {
        // The manager may already be gone at teardown, hence InstanceOrNull.
        EventsManager.InstanceOrNull?.EnemyDied.RemoveListener(EnemyDied);
        EventsManager.InstanceOrNull?.EndOfCombat.RemoveListener(EndOfCombat);
    }

    private IEnumerable<Wait> SingleThrow(Dir direction)
    {
        Agent? target = FirstTargetInDirection(direction);
        yield return Throw(target, direction);
        if (target != null)
        {
            Land(target);
        }
    }

    private Agent? FirstTargetInDirection(Dir direction) =>
        Attacker.Cell.LastFreeCellInDirection(direction).Neighbour(direction)?.Agent;

    private void EnemyDied(Enemy enemy)
    {
        if (!inProgress)
        {
            // From 0, three deaths give 3, but never more than maxValue.
            ShowValue(Math.Clamp(Value + 1, 0, maxValue));
        }
    }

    private void EndOfCombat() => ShowValue(BaseValue);
}
