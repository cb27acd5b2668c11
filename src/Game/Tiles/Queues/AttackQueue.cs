namespace SevenDawns.Game.Tiles.Queues;

/// <summary>The stack of up to three tiles over an agent's head, played from the bottom. The node's origin is its foot.</summary>
public abstract class AttackQueue : Component
{
    public const int maxContainers = 3;

    private const float LeanSeconds = 0.12f;
    private static readonly float LeanFromNeighbour = Px(4);

    private readonly List<AttackQueueTileContainer> containers = [];
    private float lean;
    private float leanVelocity;

    public TileContainersCollection TCC { get; } = new();

    public AttackQueueGraphics Graphics { get; private set; } = null!;

    public int NTiles => TCC.NTiles;

    public bool CanAddTile => NTiles < maxContainers;

    /// <summary>The agent is playing the tiles: none can be put in or taken out.</summary>
    public bool IsExecuting { get; protected set; }

    /// <summary>How many slots are shown, from the bottom.</summary>
    public int NActiveContainers
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maxContainers);
            for (int i = 0; i < maxContainers; i++)
            {
                containers[i].Node.Active = i < field;
            }

            Graphics.SetNumberOfContainers(field);
        }
    }

    /// <summary>In units, as shown now.</summary>
    public float Height => Graphics.Height;

    public Attack[] Attacks => [.. TCC.Tiles.Select(tile => tile.Attack)];

    public bool HasOffensiveAttack => Attacks.Any(attack => attack.HasValue);

    public string ContentDescription => string.Join(" + ", Attacks.Select(attack => attack.TechNameAndStats));

    protected IReadOnlyList<AttackQueueTileContainer> Containers => containers;

    /// <summary>The tiles that have been played in this attack, then those still in the slots.</summary>
    protected List<Tile> AllTiles => [.. Node.FindAll<Tile>(includeInactive: true).OrderBy(tile => tile.TileContainer != null)];

    /// <summary>After the last tile.</summary>
    public abstract void TilesWerePlayed();

    public virtual void Hide() => NActiveContainers = 0;

    /// <summary>Into the first empty slot, which is shown if it was not.</summary>
    public void AddTile(Tile tile)
    {
        if (TCC.FirstEmptyContainer is not { } slot)
        {
            Log.Error("Calling AddTile on AttackQueue, but there are no empty containers.");
            return;
        }

        NActiveContainers = Math.Max(NActiveContainers, NTiles + 1);
        slot.AddTile(tile);
    }

    public void BeginAttack()
    {
        IsExecuting = true;
        DefragmentAndResize();
        TCC.Tiles.ForEach(tile => tile.Interactable = false);
    }

    /// <summary>The played tile waits out of sight for the end of the attack, and the next moves down.</summary>
    public void TileInContainer_0_Played()
    {
        if (containers[0].RemoveTile() is { } tile)
        {
            tile.Node.SetParent(Node, keepWorld: true);
            tile.Graphics.Node.Active = false;
        }

        DefragmentAndResize();
    }

    /// <summary>Closes each gap by one slot and shows as many slots as there are tiles.</summary>
    public void DefragmentAndResize()
    {
        TCC.Defragment();
        SetNextTargetContainerActive(false);
    }

    /// <summary>Shows the tiles and, if asked, the empty slot where the next would go.</summary>
    public void SetNextTargetContainerActive(bool value) => NActiveContainers = NTiles + (value ? 1 : 0);

    public void DestroyAllTiles()
    {
        IsExecuting = false;
        foreach (Tile tile in AllTiles)
        {
            tile.TileContainer?.RemoveTile();
            tile.Node.Destroy();
        }
    }

    private static bool Shown(Cell? cell) => cell?.Agent is { AttackQueue.NActiveContainers: > 0 };

    // Two shown queues on neighbouring cells lean apart, each unless it would crowd a queue on its other side.
    protected override void OnUpdate()
    {
        float target = 0;
        if (NActiveContainers > 0 && Node.Parent?.Get<Agent>()?.Cell is { } here)
        {
            (bool left, bool right) = (Shown(here.Neighbour(Dir.Left)), Shown(here.Neighbour(Dir.Right)));
            target = left == right ? 0 : left ? LeanFromNeighbour : -LeanFromNeighbour;
        }

        float next = Approach.SmoothDamp(lean, target, ref leanVelocity, LeanSeconds);
        Node.LocalX += next - lean;
        lean = next;
    }

    protected static Node Assemble(AttackQueue queue)
    {
        Node node = Node.Of(queue);
        node.Layer = Layer.Widgets;
        queue.Graphics = AttackQueueGraphics.Build();
        node.AddChild(queue.Graphics.Node);
        for (int i = 0; i < maxContainers; i++)
        {
            AttackQueueTileContainer slot = AttackQueueTileContainer.Build(queue);
            queue.Graphics.Node.AddChild(slot.Node).LocalY = AttackQueueGraphics.SlotY(i);
            queue.containers.Add(slot);
            queue.TCC.AddContainer(slot);
        }

        return node;
    }
}
