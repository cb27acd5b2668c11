namespace SevenDawns.Game.Combat.Board;

/// <summary>One slot of the row. It holds at most one agent, and answers questions of distance and path.</summary>
public class Cell : Component
{
    private readonly Dictionary<Dir, Cell> neighbours = [];
    private SpriteRenderer? plate;
    private int look;

    public int IndexInGrid { get; set; }

    public List<ICellListener> Listeners { get; } = [];

    /// <summary>The occupant. Agents move through <see cref="Agent.Cell"/>, which keeps both sides in step.</summary>
    public Agent? Agent
    {
        get;
        set
        {
            if (value != null && value != field)
            {
                Listeners.ForEach(listener => listener.AgentEnters(value));
            }
            else if (value == null && field is { } leaving)
            {
                Listeners.ForEach(listener => listener.AgentExits(leaving));
            }

            field = value;
            ShowOccupant();
        }
    }

    public bool IsFree => Agent == null;

    /// <summary>Left, then right, as far as they exist.</summary>
    public Cell[] NeighbouringCells => [.. CellsAt(1)];

    public static int Distance(Cell a, Cell b) => a.Distance(b);

    public static bool AreThereAgentsInBetween(Cell from, Cell to) => CellsInBetween(from, to).Any(cell => !cell.IsFree);

    /// <summary>The cells on the way from one to the other, in that order.</summary>
    public static IEnumerable<Cell> CellsInBetween(Cell from, Cell to, bool includeFrom = false, bool includeTo = false)
    {
        if (includeFrom)
        {
            yield return from;
        }

        foreach (Cell cell in from == to ? [] : from.Walk(from.DirectionToOtherCell(to)))
        {
            if (cell != to || includeTo)
            {
                yield return cell;
            }

            if (cell == to)
            {
                yield break;
            }
        }
    }

    /// <summary>The cell so many steps away, or null past the row's end. A negative distance walks the other way.</summary>
    public Cell? Neighbour(Dir dir, int distance = 1) => distance switch
    {
        < 0 => Neighbour(DirUtils.Opposite(dir), -distance),
        0 => neighbours.ContainsKey(dir) ? this : null,
        1 => neighbours.GetValueOrDefault(dir),
        _ => neighbours.GetValueOrDefault(dir)?.Neighbour(dir, distance - 1),
    };

    /// <summary>The cells at this distance, left then right, as far as they exist.</summary>
    public IEnumerable<Cell> CellsAt(int distance) =>
        new[] { Neighbour(Dir.Left, distance), Neighbour(Dir.Right, distance) }.OfType<Cell>();

    /// <summary>Nearest first.</summary>
    public List<Cell> AllCellsInDirection(Dir dir) => [.. Walk(dir)];

    /// <summary>This cell, then those to its left, then those to its right.</summary>
    public List<Cell> AllCellsInGrid() => [this, .. Walk(Dir.Left), .. Walk(Dir.Right)];

    public Cell? ClosestCell(IEnumerable<Cell> cells) => cells.MinBy(cell => Distance(cell));

    public int Distance(Cell other)
    {
        if (other == this)
        {
            return 0;
        }

        int steps = AllCellsInDirection(DirectionToOtherCell(other)).IndexOf(other) + 1;
        if (steps == 0)
        {
            Log.Error("Cannot find distance between cells...");
        }

        return steps;
    }

    public bool IsPathToCellFree(Cell other) => other == this || (other.IsFree && !AreThereAgentsInBetween(this, other));

    public Dir DirectionToOtherCell(Cell other) => other.Position.X > Position.X ? Dir.Right : Dir.Left;

    /// <summary>
    /// How far one gets from here before an agent or the row's end: this very cell when the first step is barred.
    /// </summary>
    public Cell LastFreeCellInDirection(Dir dir) => Walk(dir).TakeWhile(cell => cell.IsFree).LastOrDefault(this);

    internal void Link(Cell right)
    {
        neighbours.Add(Dir.Right, right);
        right.neighbours.Add(Dir.Left, this);
    }

    protected override void OnWake()
    {
        look = Rng.Looks.Range(0, Sprites.Frames("ui/combat/Cell").Count);
        plate = Node.AddChild(new Node("Plate") { LocalPosition = Px(0, -2), Layer = Layer.Ground, Order = 100 })
            .Add(new SpriteRenderer());
        CellClick.AddTo(this);
        ShowOccupant();
    }

    private void ShowOccupant() => plate?.Sprite = Sprites.Frames(Agent switch
    {
        Hero => "ui/combat/CellHero",
        Enemy => "ui/combat/CellEnemy",
        _ => "ui/combat/Cell",
    })[look];

    private IEnumerable<Cell> Walk(Dir dir)
    {
        for (Cell? cell = Neighbour(dir); cell != null; cell = cell.Neighbour(dir))
        {
            yield return cell;
        }
    }
}
