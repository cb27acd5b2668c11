namespace SevenDawns.Game.Combat.Board;

/// <summary>The row of cells of one room, from left to right.</summary>
public sealed class CombatGrid : Component
{
    /// <summary>The height of the row in its room: where agents' feet are.</summary>
    public const float FloorY = -1;

    private CombatGrid(Cell[] cells, Cell initialCell) => (Cells, initialPlayerCell) = (cells, initialCell);

    public Cell[] Cells { get; }

    public Cell initialPlayerCell { get; set; }

    public int NCells => Cells.Length;

    public List<Cell> FreeCells => [.. Cells.Where(cell => cell.IsFree)];

    /// <summary>
    /// Lays a row out under a room, centred on it. <paramref name="makeCell"/> may supply special cells by index.
    /// </summary>
    public static CombatGrid Build(Node room, int nCells, int initialPlayerCell, Func<int, Cell?>? makeCell = null)
    {
        Node row = room.AddChild("Grid", new Vector2(0, FloorY));
        var cells = new Cell[nCells];
        for (int i = 0; i < nCells; i++)
        {
            float x = (i - (nCells - 1) / 2f) * TechParams.effectiveGridCellSize;
            cells[i] = row.AddChild($"Cell {i}", new Vector2(x, 0)).Add(makeCell?.Invoke(i) ?? new Cell());
        }

        return row.Add(new CombatGrid(cells, cells[initialPlayerCell]));
    }

    /// <summary>Numbers and links the cells. The room calls it once.</summary>
    public void Initialize()
    {
        if (NCells > Globals.MaxRoomSize)
        {
            Log.Error($"Number of cells in grid {NCells}, but Globals.MaxRoomSize is {Globals.MaxRoomSize}");
        }

        for (int i = 1; i < NCells; i++)
        {
            Cells[i].IndexInGrid = i;
            Cells[i - 1].Link(Cells[i]);
        }
    }

    public Cell? LeftmostFreeCell() => Cells.FirstOrDefault(cell => cell.IsFree);

    public Cell? RightmostFreeCell() => Cells.LastOrDefault(cell => cell.IsFree);

    public Cell LeftMostCell() => Cells[0];

    public Cell RightMostCell() => Cells[^1];

    public Cell CentralCell() => Cells[(NCells - 1) / 2];

    public bool IsCornerCell(Cell cell) => cell == LeftMostCell() || cell == RightMostCell();
}
