namespace SevenDawns.Engine.Scenes;

// Where a node is, and how what it holds is stacked and faded. World space is y up, in units.
public sealed partial class Node
{
    public Vector2 LocalPosition { get; set; }

    /// <summary>A negative scale mirrors the node and its children.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>The layer that the node and its children are drawn on; null takes the parent's.</summary>
    public Layer? Layer { get; set; }

    /// <summary>
    /// Within a layer, higher is in front. It adds to the parent's unless the node names a layer of its own.
    /// Equals are drawn in the order of the tree.
    /// </summary>
    public int Order { get; set; }

    /// <summary>Fades the node and its children.</summary>
    public float Alpha { get; set; } = 1;

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        private set => LocalScale = Divide(value, Parent?.Scale ?? Vector2.One);
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The layer and order that the node ends up with.</summary>
    public Depth Depth => DepthUnder(Parent?.Depth ?? Depth.Default);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            Matrix3x2 matrix = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private int Generation => Parent == null ? 0 : Parent.Generation + 1;

    public Vector2 ToWorld(Vector2 local)
    {
        Vector2 inParent = LocalPosition + Rotate(local * LocalScale, LocalRotation);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector2 ToLocal(Vector2 world)
    {
        Vector2 inParent = Parent?.ToLocal(world) ?? world;
        return Divide(Rotate(inParent - LocalPosition, -LocalRotation), LocalScale);
    }

    /// <summary>A box of the node's own space in the world, rotation left aside.</summary>
    public Rect ToWorld(Rect local) => Rect.Around(ToWorld(local.Center), Vector2.Abs(local.Size * Scale));

    internal Depth DepthUnder(Depth parent) =>
        Layer is { } own ? new Depth(own, Order) : parent with { Order = parent.Order + Order };

    /// <summary>In the order of the tree: a parent before its children, and siblings from first to last.</summary>
    internal bool ComesBefore(Node other)
    {
        if (Parent == other.Parent)
        {
            List<Node> siblings = Parent?.children ?? Stage.RootList;
            return siblings.IndexOf(this) < siblings.IndexOf(other);
        }

        return (Generation - other.Generation) switch
        {
            > 0 => Parent!.ComesBefore(other),
            < 0 => other.Parent == this || ComesBefore(other.Parent!),
            _ => Parent!.ComesBefore(other.Parent!),
        };
    }

    private static Vector2 Rotate(Vector2 point, float degrees) =>
        degrees == 0 ? point : Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    // Things pop in from scale 0, and must not be left with a position that is not a number.
    private static Vector2 Divide(Vector2 value, Vector2 scale) =>
        value / new Vector2(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y);
}
