/*
 * Begin checks that the centre can be taken, and the routine raises the mirrors, swaps and
 * settles. An attacker already on the centre may still play it.
 */
namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Jumps to the central cell.</summary>
public sealed class OriginOfSymmetryAttack : BaseTeleportAttack
{
    public override AttackEnum AttackEnum => AttackEnum.OriginOfSymmetry;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        if (IsBarred(Grid.CentralCell()))
        {
            return false;
        }

        Perform(PerformAttack(Grid.CentralCell()));
        return true;
    }

    private IEnumerable<Wait> PerformAttack(Cell central)
    {
        // Taken before the teleport, after which the two cells would be equal; staying put reports
        // no move.
        bool moves = central != Attacker.Cell;
        yield return RaiseMirrors(central);
        Attacker.TeleportTo(central);
        if (moves)
        {
            ReportMove();
        }

        yield return Wait.Seconds(SettleTime);
    }
}
