namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>One lesson. It watches for what the player must do, and tells the room when that is done.</summary>
public abstract class TutorialStep : Component
{
    public enum CellLocation
    {
        left = 0,
        centerLeft = 1,
        center = 2,
        centerRight = 3,
        right = 4,
    }

    /// <summary>Where the marker that leads here stands, and where instead if the hero is there already.</summary>
    public (CellLocation initialCell, CellLocation alternativeInitialCell) Start { get; set; }

    /// <summary>What the panel shows during the step; null for no panel.</summary>
    public Lesson? Lesson { get; set; }

    public bool StepAlreadyCompleted { get; private set; }

    protected TutorialRoom TutorialRoom { get; private set; } = null!;

    protected virtual float SenseiTalkDelayTime => 10;

    /// <summary>Empty for no line.</summary>
    protected virtual string SenseiLocTableKey => "";

    /// <summary>A step that only explains is done as soon as it begins, and has its line said all the same.</summary>
    protected virtual bool OnlyExplains => false;

    protected static EventsManager Events => EventsManager.Instance;

    public void Initialize(TutorialRoom room) => TutorialRoom = room;

    public Cell InitialCell()
    {
        Cell first = CellFromCellLocation(Start.initialCell);
        return first == Globals.Hero.Cell ? CellFromCellLocation(Start.alternativeInitialCell) : first;
    }

    public virtual void EnableStep()
    {
        Node.Active = true;
        if (SenseiLocTableKey != "")
        {
            StartRoutine(WaitThenTalk());
        }

        if (OnlyExplains)
        {
            Complete();
        }
    }

    public virtual void DisableStep()
    {
        Node.Active = false;
        TutorialRoom.Sensei.EndTalk();
    }

    /// <summary>Called at the end of every turn.</summary>
    public virtual void ProcessTurn()
    {
    }

    /// <summary>Only the first call counts, however often the player repeats the deed.</summary>
    protected void Complete()
    {
        if (!StepAlreadyCompleted)
        {
            StepCompleted();
        }
    }

    protected virtual void StepCompleted()
    {
        StepAlreadyCompleted = true;
        TutorialRoom.EnableNextStepTrigger();
        TutorialRoom.Sensei.EndTalk();
    }

    /// <summary>Brings in something to practise on. It leaves no loot.</summary>
    protected static Enemy Summon(EnemyEnum kind, Cell cell)
    {
        Enemy enemy = Spawner.SpawnEnemy(cell, kind);
        enemy.Summoned = true;
        enemy.FacingDir = cell.DirectionToOtherCell(Globals.Hero.Cell);
        return enemy;
    }

    private Cell CellFromCellLocation(CellLocation location)
    {
        CombatGrid grid = TutorialRoom.Grid;
        return location switch
        {
            CellLocation.left => grid.LeftMostCell(),
            CellLocation.right => grid.RightMostCell(),
            _ => grid.Cells[grid.CentralCell().IndexInGrid + (location - CellLocation.center)],
        };
    }

    private IEnumerable<Wait> WaitThenTalk()
    {
        yield return Wait.Seconds(SenseiTalkDelayTime);
        if (OnlyExplains || !StepAlreadyCompleted)
        {
            TutorialRoom.Sensei.Talk(SenseiLocTableKey);
        }
    }
}
