namespace SevenDawns.Engine.Input;

/// <summary>
/// A box that catches the pointer while it is enabled. It is stacked as its node is drawn, and what it catches goes to the
/// handlers on its node or the nearest above. An area without handlers shields what lies behind it.
/// </summary>
public sealed class PointerArea : Component
{
    private static readonly List<PointerArea> Running = [];

    /// <summary>In the units of its node.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>From the node to the middle of the box.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// The least side of any area as a share of the window's height, for a finger, which is wider than what it presses;
    /// 0 for a mouse.
    /// </summary>
    public static float SmallestSideOfWindow { get; set; }

    /// <summary>That least side in world units, in the present window.</summary>
    public static float SmallestSide => SmallestSideOfWindow * Host.Window.Size.Y / Camera.Zoom * Px(1);

    /// <summary>The box in the world, at least as large as a fingertip where fingers are used.</summary>
    public Rect Bounds
    {
        get
        {
            Rect box = Node.ToWorld(Rect.Around(Offset, Size));
            return SmallestSide > 0 ? Rect.Around(box.Center, Vector2.Max(box.Size, new Vector2(SmallestSide))) : box;
        }
    }

    internal bool InReach => !Node.IsDoomed && (Pointer.ReachesWorld || Node.Depth.Layer >= Layer.Hud);

    /// <summary>The topmost area at a point of the world, of those that count.</summary>
    public static PointerArea? At(Vector2 point, Predicate<PointerArea>? counts = null)
    {
        PointerArea? top = null;
        foreach (PointerArea area in Running)
        {
            if (area.Bounds.Contains(point) && area.InReach && (top == null || area.Covers(top)) && counts?.Invoke(area) != false)
            {
                top = area;
            }
        }

        return top;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    // Of equals, the one drawn last wins.
    private bool Covers(PointerArea other) => Node.Depth.CompareTo(other.Node.Depth) switch
    {
        0 => !Node.ComesBefore(other.Node),
        int order => order > 0,
    };
}
