/*
 * Turns a road's two stops and its waypoints into one path, which serves both the dots and the
 * walk. The constructor measures the path and places the dots; MoveToEndLocation moves the figure
 * along it, with PointAt turning a distance into a position. Map sets Walkable and Highlight,
 * which decide the dots' colour, sprite and drawing order.
 */
namespace SevenDawns.Game.Run.Maps;

/// <summary>A road from one stop to the next, drawn as a line of dots.</summary>
public sealed class MapConnection : Visual
{
    public const float TakeOneStepAnimationTime = 0.3f;
    private const float StepSpeed = 1.6f;
    private const float QuickFactor = 4;
    private const float PauseOnArrival = 0.3f;

    private static readonly float DotSpacing = Px(8);
    private static readonly Color InactiveColor = Color.FromFloats(0.7f, 0.7f, 0.7f);

    private readonly Road road;
    private readonly MapWindow window;
    private readonly Vector2[] path;
    private readonly float length;
    private readonly Vector2[] dots;
    private readonly Sprite normal = Sprites.Get("map/marks/Dot");
    private readonly Sprite highlighted = Sprites.Get("map/marks/DotHighlighted");

    public MapConnection(Road road, MapLocation start, MapLocation end, MapWindow window)
    {
        (this.road, Start, End, this.window) = (road, start, end, window);
        path = [start.Node.LocalPosition, .. road.Waypoints.Select(point => Px(point[0], point[1])), end.Node.LocalPosition];
        length = path.Zip(path[1..], Vector2.Distance).Sum();
        // Whole spacings that fit, stretched to fill the road: a length of 5.5 spacings gives 5
        // gaps and 4 dots, with none on the stops themselves. The road has to be at least one
        // spacing long, as Range takes no negative count.
        int gaps = (int)(length / DotSpacing);
        dots = [.. Enumerable.Range(1, gaps - 1).Select(i => PixelUtils.PixelPerfectClamp(PointAt(length * i / gaps)))];
    }

    public MapLocation Start { get; }

    public MapLocation End { get; }

    /// <summary>The road exists for this player.</summary>
    public bool IsWalkable => !road.ForceDisabled && road.RequiredUnlocks.All(UnlocksManager.Instance.Unlocked);

    /// <summary>The road may be taken now.</summary>
    public bool Walkable
    {
        get;
        set
        {
            field = value;
            // Closing a road puts out its light, but opening one does not light it. The assignment
            // also runs Highlight's setter, which works out the order from the Walkable value just
            // stored.
            Highlight &= value;
            Color = value ? Color.White : InactiveColor;
        }
    }

    public bool Highlight
    {
        get;
        set
        {
            field = value;
            // Walkable roads lie over the others, and a lit walkable one over both.
            Node.Order = MapOrder.Roads + (Walkable ? 1 : 0) + (value ? 1 : 0);
        }
    }

    /// <summary>The walk lasts a whole number of steps, so that the figure arrives on its feet.</summary>
    public IEnumerable<Wait> MoveToEndLocation(MapPlayer figure)
    {
        // A length of 2 takes 2 / 0.48 = 4.17 steps, rounded up to 5, so 1.5 seconds.
        float seconds = MathF.Ceiling(length / (TakeOneStepAnimationTime * StepSpeed)) * TakeOneStepAnimationTime;
        Highlight = true;
        figure.WalkToLocation();
        yield return figure.Node.TweenValue(
            0,
            length,
            Globals.DeveloperUtils.Quick ? seconds / QuickFactor : seconds,
            walked => figure.Node.LocalPosition = PointAt(walked));
        figure.ArrivedAtLocation();
        yield return Wait.Seconds(PauseOnArrival);
    }

    protected override void Draw(DrawList list)
    {
        var clip = new Rect(Node.ToLocal(window.Bounds.Min), MapWindow.Size);
        foreach (Vector2 dot in dots)
        {
            MapPicture.AddClipped(list, Highlight ? highlighted : normal, dot, Vector2.One, clip, Color);
        }
    }

    /// <summary>
    /// With segments of 3 and 4, a distance of 5 leaves 2 for the second, which is halfway along
    /// it. A segment of no length is passed over without dividing by it, and a distance at or
    /// beyond the end gives the last point.
    /// </summary>
    private Vector2 PointAt(float distance)
    {
        for (int i = 1; i < path.Length; i++)
        {
            float segment = Vector2.Distance(path[i - 1], path[i]);
            if (distance < segment)
            {
                return Vector2.Lerp(path[i - 1], path[i], distance / segment);
            }

            distance -= segment;
        }

        return path[^1];
    }
}
