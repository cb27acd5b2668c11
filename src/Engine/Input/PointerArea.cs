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
            Rect box = Drawn;
            return SmallestSide > 0 ? Rect.Around(box.Center, Vector2.Max(box.Size, new Vector2(SmallestSide))) : box;
        }
    }

    /// <summary>The box in the world as it is drawn, without a fingertip's margin.</summary>
    private Rect Drawn => Node.ToWorld(Rect.Around(Offset, Size));

    internal bool InReach => !Node.IsDoomed && (Pointer.ReachesWorld || Node.Depth.Layer >= Layer.Hud);

    /// <summary>
    /// The topmost area at a point of the world, of those that count. A fingertip's margin reaches small areas, but it never
    /// takes a press from an area that the point is inside, and of margins alone the nearest area's wins, so that neighbours
    /// closer than a fingertip each keep their own middle.
    /// </summary>
    public static PointerArea? At(Vector2 point, Predicate<PointerArea>? counts = null)
    {
        PointerArea? top = null;
        PointerArea? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (PointerArea area in Running)
        {
            if (!area.Bounds.Contains(point) || !area.InReach || counts?.Invoke(area) == false)
            {
                continue;
            }

            Rect drawn = area.Drawn;
            if (drawn.Contains(point))
            {
                if (top == null || area.Covers(top))
                {
                    top = area;
                }

                continue;
            }

            float distance = Vector2.Distance(point, Vector2.Clamp(point, drawn.Min, drawn.Max));
            if (distance < nearestDistance || (distance == nearestDistance && area.Covers(nearest!)))
            {
                (nearest, nearestDistance) = (area, distance);
            }
        }

        return top ?? nearest;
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
