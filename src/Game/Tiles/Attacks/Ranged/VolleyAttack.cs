/*
 * Marks a cell in AttackDeclared and strikes it from Begin, so a hero who has moved away since is
 * missed. PerformAttack then runs the bowstring, the falling arrows and the damage on timers.
 */
namespace SevenDawns.Game.Tiles.Attacks.Ranged;

/// <summary>Arrows that fall on the cell where the hero stood when the turn began.</summary>
public sealed class VolleyAttack : Attack
{
    private const float BowstringDelay = 0.1f;
    private const float volleyEffectDelay = 0.6f;
    private const float damageDelay = 0.1f;
    private const float RecoveryTime = 0.3f;

    /// <summary>
    /// Null until AttackDeclared has run; Begin then falls back on the cell where the hero stands
    /// at that moment.
    /// </summary>
    private Cell? targetCell;

    public override AttackEnum AttackEnum => AttackEnum.Volley;

    public override int InitialValue => 2;

    public override int InitialCooldown => 4;

    public override IReadOnlyList<int> Range => InfiniteForwardRange;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects { get; } = [AttackEffectEnum.DoubleStrike];

    public override string AnimationTrigger => "VolleyAttack";

    public override bool IsDirectional => false;

    public override void AttackDeclared(Agent attacker) => targetCell = Globals.Hero.Cell;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Perform(PerformAttack(targetCell ?? Globals.Hero.Cell));
        return true;
    }

    private IEnumerable<Wait> PerformAttack(Cell marked)
    {
        Sounds.PlayAfterDeltaT("VolleyAttackUp", BowstringDelay);
        yield return Wait.Seconds(volleyEffectDelay);
        Effects.CreateInGameEffect("VolleyAttackEffect", marked.Position);
        Sounds.Play("VolleyAttackDown");
        yield return Wait.Seconds(damageDelay);

        (Attacker as Enemy)?.EnemyActionPreview.ClearAllCellWarnings();
        // The occupant is looked up at impact, 0.6 + 0.1 = 0.7 seconds after the start, so whoever
        // stands there by then is hit, and an empty cell takes nothing.
        if (marked.Agent is { } target)
        {
            HitTarget(target);
        }

        yield return Wait.Seconds(RecoveryTime);
    }
}
