/*
 * Replaces the one-cell step with a dash that the turn waits for, and leaves blocked moves to
 * PhaseSpecialMove.
 */
namespace SevenDawns.Game.Combat.Heroes;

/// <summary>Never walks: dashes as far as the row is free, and through whoever blocks it.</summary>
public sealed class ShadowHero() : Hero(new PhaseSpecialMove())
{
    private const float ShortDashSpeed = 15;
    private const float LongDashSpeed = 20;

    public override HeroEnum HeroEnum => HeroEnum.Shadow;

    public override UnlockID UnlockID => UnlockID.h_shadow;

    public override UnlockID? questForUnlocking => UnlockID.q_second_island_cleared;

    public override IReadOnlyList<AttackEnum> MainDeck => [AttackEnum.Swirl, AttackEnum.GrapplingHook];

    public override IReadOnlyList<AttackEnum> AltDeck => [AttackEnum.Spear, AttackEnum.Mirror];

    protected override IEnumerable<Wait> RegularMove(Dir dir)
    {
        // In camp the nearest interactive cell that way stops the dash, so it is not overshot;
        // without one, the last free cell is used.
        Cell? campStop = Globals.InCamp ? Cell.AllCellsInDirection(dir).Find(cell => cell is InteractiveCell) : null;
        Cell landing = campStop ?? Cell.LastFreeCellInDirection(dir);
        Sounds.Play("ShadowDash");
        Routine dash =
            DashToOtherCell(Cell, landing, Globals.InCamp || Cell.Distance(landing) == 1 ? ShortDashSpeed : LongDashSpeed);
        // Changed only after the dash has taken the old cell as its start, yet before the wait.
        Cell = landing;
        yield return dash;
    }
}
