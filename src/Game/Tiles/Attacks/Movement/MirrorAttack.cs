namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Jumps to the matching cell on the other side of the centre, and faces the other way.</summary>
public sealed class MirrorAttack : BaseTeleportAttack
{
    public override AttackEnum AttackEnum => AttackEnum.Mirror;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        if (MirrorCell(attacker.Cell) is not { } destination || IsBarred(destination))
        {
            return false;
        }

        Perform(PerformAttack(destination));
        return true;
    }

    /// <summary>The last cell of an even row has none.</summary>
    private static Cell? MirrorCell(Cell cell) =>
        Grid.Cells.ElementAtOrDefault(2 * Grid.CentralCell().IndexInGrid - cell.IndexInGrid);

    private IEnumerable<Wait> PerformAttack(Cell destination)
    {
        yield return RaiseMirrors(destination);
        Agent? displaced = Attacker.TeleportTo(destination);
        Attacker.Flip();
        displaced?.Flip();
        yield return Wait.Seconds(SettleTime);
        ReportMove();
    }
}
