namespace SevenDawns.Game.Combat.Board;

/// <summary>
/// Catches a click or a tap on a cell and its column above, under whatever stands there, and answers it with the way to
/// step, since nothing walks to a cell that is pointed at.
/// </summary>
public sealed class CellClick(Cell cell) : Component, IPointerClick
{
    private static readonly Vector2 Column = new(TechParams.effectiveGridCellSize - Px(2), Px(44));

    /// <summary>Below the agents, which take a click on them for themselves.</summary>
    public static void AddTo(Cell cell)
    {
        Node area = Node.Of(new PointerArea { Size = Column, Offset = new Vector2(0, (Column.Y / 2) - Px(8)) }, new CellClick(cell));
        area.Layer = Layer.Ground;
        cell.Node.AddChild(area);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
        {
            WalkingTip.ShowOver(cell);
        }
    }
}
