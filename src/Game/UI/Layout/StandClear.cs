namespace SevenDawns.Game.UI.Layout;

/// <summary>
/// Moves a piece of an arrangement off another piece that it would otherwise crowd, by the shortest of the moves it may make,
/// and first into the view where its place lies too near the view's edge. An arrangement places its pieces where they suit
/// the window it was made for; in a window of another shape, or in a language whose words are longer, the room between them
/// is not what it was, and the piece gives way.
/// </summary>
/// <remarks>
/// The <see cref="OrientationSwitcher"/> applies it each time it places the piece, so the move is measured from the piece's
/// own place every frame and never adds up. The boxes are asked for in the world, and come whether or not the other piece is
/// shown now, so that nothing jumps when it opens.
/// </remarks>
/// <param name="ways">The ways it may give way, of which it takes the shortest: <see cref="Down"/> and the others.</param>
/// <param name="piece">The box of what must keep clear, which moves with the node.</param>
/// <param name="other">The box of what it must keep clear of.</param>
public sealed class StandClear(Vector2[] ways, Func<Rect?> piece, Func<Rect?> other) : Component
{
    public static readonly Vector2 Down = -Vector2.UnitY;
    public static readonly Vector2 Up = Vector2.UnitY;
    public static readonly Vector2 Left = -Vector2.UnitX;

    /// <summary>Art pixels left free between the two, and between a piece and the view's edge.</summary>
    public static readonly float Gap = Px(3);

    /// <summary>How far the piece was moved from its place the last time; nothing when it had room.</summary>
    public Vector2 Moved { get; private set; }

    /// <summary>Moves the node, which has just been put at its place, until the two are clear.</summary>
    public void Apply()
    {
        Moved = Vector2.Zero;
        if (piece() is { } box)
        {
            Rect view = Camera.View;
            Moved = Vector2.Max(Vector2.Zero, view.Min + new Vector2(Gap) - box.Min)
                + Vector2.Min(Vector2.Zero, view.Max - new Vector2(Gap) - box.Max);
            Moved += other() is { } obstacle ? Needed(box with { Min = box.Min + Moved }, obstacle) : Vector2.Zero;
        }

        Node.Position += Moved;
    }

    private Vector2 Needed(Rect box, Rect obstacle)
    {
        // Apart on either axis, they have room whatever their sizes.
        if (box.Max.X + Gap <= obstacle.Min.X || obstacle.Max.X + Gap <= box.Min.X
            || box.Max.Y + Gap <= obstacle.Min.Y || obstacle.Max.Y + Gap <= box.Min.Y)
        {
            return Vector2.Zero;
        }

        Vector2 shortest = Vector2.Zero;
        foreach (Vector2 way in ways)
        {
            // How far the piece's leading edge must go past the other's far one, along the way.
            float far = Vector2.Dot(way, obstacle.Center) + (Vector2.Dot(Vector2.Abs(way), obstacle.Size) / 2) + Gap;
            float near = Vector2.Dot(way, box.Center) - (Vector2.Dot(Vector2.Abs(way), box.Size) / 2);
            Vector2 move = way * (far - near);
            if (shortest == Vector2.Zero || move.Length() < shortest.Length())
            {
                shortest = move;
            }
        }

        return shortest;
    }
}
