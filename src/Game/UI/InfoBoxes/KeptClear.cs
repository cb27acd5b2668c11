namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>
/// A piece that info boxes keep off, by the same shortest move they make for a speaker's bubble: what the player reads at a
/// glance while a box is open, such as a notice, a purse, the line that says which keys to press, or the hand. A box keeps
/// off it only where there is room elsewhere on the screen, and never off the piece that holds what it explains.
/// </summary>
/// <param name="area">Where the piece stands in the world while it is in sight; by default, its node's widget.</param>
public sealed class KeptClear(Func<Rect?>? area = null) : Component
{
    private static readonly List<KeptClear> InSight = [];

    /// <summary>Adds where the pieces in sight stand, but for the one whose part <paramref name="target"/> is.</summary>
    public static void AddAreas(List<Rect> areas, Node? target)
    {
        foreach (KeptClear piece in InSight)
        {
            if (piece.Node.ActiveInScene && piece.Node.Alpha > 0 && !IsWithin(target, piece.Node) && piece.Area() is { } rect)
            {
                areas.Add(rect);
            }
        }
    }

    protected override void OnEnable() => InSight.Add(this);

    protected override void OnDisable() => InSight.Remove(this);

    private static bool IsWithin(Node? node, Node piece)
    {
        for (Node? up = node; up != null; up = up.Parent)
        {
            if (up == piece)
            {
                return true;
            }
        }

        return false;
    }

    private Rect? Area() =>
        area != null ? area() : Node.Widget() is { } widget && widget.Bounds.Size is { X: > 0, Y: > 0 } ? Node.ToWorld(widget.Bounds) : null;
}
