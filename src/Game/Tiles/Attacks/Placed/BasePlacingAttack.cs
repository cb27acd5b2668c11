/*
 * Begin makes sure that a cell lies ahead and lets the subclass fill it through Place. An occupied
 * cell is accepted; only the end of the row is refused.
 */
namespace SevenDawns.Game.Tiles.Attacks.Placed;

/// <summary>Slides a hazard onto the cell ahead.</summary>
public abstract class BasePlacingAttack : Attack
{
    public override IReadOnlyList<int> Range { get; } = [1];

    protected abstract float PlacingTime { get; }

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        if (attacker.CellInFront is not { } cell)
        {
            return false;
        }

        Sounds.Play("TrapPlacing");
        Place(cell);
        // Stands in for a Perform routine, as Place has already run.
        attacker.RegisterAttackInProgress(PlacingTime);
        return true;
    }

    protected abstract void Place(Cell cell);
}
