/*
 * Finds the first free cell in the direction, sends the hero there and watches each agent passed
 * for the moment of crossing. Hero charges the move through the cooldown.
 */
namespace SevenDawns.Game.Combat.Heroes.SpecialMoves;

/// <summary>Dashes through the agents in front, to the first free cell beyond them.</summary>
public sealed class PhaseSpecialMove : SpecialMove
{
    private const float Speed = 20;

    public override bool MovesHero => true;

    protected override bool IsPossible(Hero hero, Agent target, Dir dir) => PotentialPhaseCell(hero, dir) != null;

    protected override IEnumerable<Wait> Steps(Hero hero, Agent target, Dir dir)
    {
        Cell landing = PotentialPhaseCell(hero, dir)!;
        Routine dash = hero.DashToOtherCell(hero.Cell, landing, Speed);
        SoundEffectsManager.Instance.Play("ShadowDash");
        // Must run before hero.Cell changes. With the hero in 2 and agents in 3 and 4, landing is
        // 5 and both are affected.
        foreach (Cell passed in Cell.CellsInBetween(hero.Cell, landing))
        {
            ApplyEffectOnTargetAfterPositionCrossing(hero, passed.Agent!);
        }

        hero.Cell = landing;
        hero.MoveActionPerformed = true;
        UseCooldown();
        yield return dash;
    }

    private static Cell? PotentialPhaseCell(Hero hero, Dir dir) => hero.Cell.AllCellsInDirection(dir).Find(cell => cell.IsFree);
}
