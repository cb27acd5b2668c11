/*
 * Offers the bush to enemies as a target from OnStart until it dies or is destroyed, and strikes
 * back at attackers that qualify. TakeHit asks ShouldRetaliate, lets the base class apply the hit,
 * then deals the retaliation damage and effect. Both are set from outside, or taken from a thorns
 * tile in the deck if the damage is still unset at OnStart. The EnemyDied listener ends the bush
 * once only bushes are left.
 */
namespace SevenDawns.Game.Enemies.Special;

/// <summary>The hero's bush. Enemies take it for their target, and it hurts the one that strikes it from next door.</summary>
public sealed class ThornsEnemy : InanimateEnemy
{
    private const int Unset = -1;
    private const float RetaliationTime = 0.3f;

    public override EnemyEnum EnemyEnum => EnemyEnum.Thorns;

    public int RetaliationDamage { get; set; } = Unset;

    public AttackEffectEnum RetaliationAttackEffect { get; set; }

    protected override int DefaultInitialHP => 1;

    protected override void TakeHit(Hit hit, Agent? attacker)
    {
        // Decided before the hit lands, since with 1 HP the bush may die of it and the test needs
        // its cell.
        bool retaliates = ShouldRetaliate(attacker);
        base.TakeHit(hit, attacker);
        if (retaliates)
        {
            // Unset is -1, so a bush that found no thorns tile deals 0. The null attacker makes
            // ShouldRetaliate false, so this blow cannot draw retaliation from another bush.
            attacker!.ReceiveAttack(new Hit(Math.Max(0, RetaliationDamage)), null);
            Attack.ProcessAttackEffects(attacker, RetaliationAttackEffect);
            Sounds.Play("SpecialHit");
            CombatManager.Instance.AddExtraWaitBeforeProcedingWithCombat(RetaliationTime);
        }
    }

    protected override void Die()
    {
        base.Die();
        StopBeingATarget();
    }

    protected override void OnStart()
    {
        base.OnStart();
        CombatManager.Instance.EnemyTargetHelper.AddPotentialEnemyTarget(this);
        Events.EnemyDied.AddListener(EnemyDied);
        if (RetaliationDamage == Unset)
        {
            InitializeRetaliationFromPlayerDeck();
        }
    }

    protected override void OnDestroy() => StopBeingATarget();

    // A bush in a restored fight has not saved what it was planted with.
    private void InitializeRetaliationFromPlayerDeck()
    {
        if (TilesManager.InstanceOrNull?.Deck.FirstOrDefault(tile => tile.Attack is ThornsAttack)?.Attack is { } thorns)
        {
            (RetaliationDamage, RetaliationAttackEffect) = (thorns.Value, thorns.AttackEffect);
        }
    }

    /// <summary>
    /// The arms are tried in order: a hovering striker is judged by its queued attack even when it
    /// stands next door. A null attacker falls through to false.
    /// </summary>
    private bool ShouldRetaliate(Agent? attacker) => attacker switch
    {
        IHoveringStriker => attacker.HasInAttackStack(AttackEnum.TaintedTriad),
        Enemy => Cell.NeighbouringCells.Contains(attacker.Cell),
        _ => false,
    };

    private void EnemyDied(Enemy enemy)
    {
        if (CombatManager.Instance.Enemies.TrueForAll(other => other is ThornsEnemy))
        {
            CommitSeppuku();
        }
    }

    /// <summary>
    /// May run on death and again on destruction, and allows for managers that are already gone.
    /// </summary>
    private void StopBeingATarget()
    {
        CombatManager.InstanceOrNull?.EnemyTargetHelper.RemovePotentialEnemyTarget(this);
        EventsManager.InstanceOrNull?.EnemyDied.RemoveListener(EnemyDied);
    }
}
