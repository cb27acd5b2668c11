/*
 * Begin finds the last free cell ahead, and the Dash routine runs there with a streak. It shares
 * the run with the other rushes but deals no blow, so its range and its effects are empty.
 */
namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Runs ahead as far as the row is free, and strikes nobody.</summary>
public sealed class DashAttack : BaseRushAttack
{
    private const float dashSpeed = 20;

    public override AttackEnum AttackEnum => AttackEnum.Dash;

    public override int InitialValue => NoDamage;

    public override int InitialCooldown => 6;

    public override IReadOnlyList<int> Range => [];

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => [];

    protected override bool AlwaysFreePlay => true;

    protected override RelativeDir RelativeChargeDirection => RelativeDir.Forward;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Cell landing = attacker.Cell.LastFreeCellInDirection(Direction);
        // The next cell is taken or the row ends, so there is nowhere to run.
        if (landing == attacker.Cell)
        {
            return false;
        }

        Perform(Dash(landing));
        return true;
    }

    private IEnumerable<Wait> Dash(Cell targetMoveCell)
    {
        Attacker.SetIdleAnimation(false);
        yield return StreakTo(targetMoveCell, dashSpeed, "Dash");
        // StreakTo moves only the body, so the cell must be set here, before the move is reported.
        Attacker.Cell = targetMoveCell;
        ReportMove();
        Attacker.SetIdleAnimation(true);
    }
}
