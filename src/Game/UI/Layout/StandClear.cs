namespace SevenDawns.Game.UI.Layout;

/// <summary>
/// Moves a piece of an arrangement up or down off another piece that it would otherwise crowd, by as little as it takes.
/// An arrangement places its pieces where they suit the window it was made for; in a window of another shape, or in a
/// language whose words are longer, the room between them is not what it was, and the piece gives way in one direction.
/// </summary>
/// <remarks>
/// The <see cref="OrientationSwitcher"/> applies it each time it places the piece, so the move is measured from the piece's
/// own place every frame and never adds up. The boxes are asked for in the world, and come whether or not the other piece is
/// shown now, so that nothing jumps when it opens.
/// </remarks>
/// <param name="below">Gives way downward, else upward.</param>
/// <param name="piece">The box of what must keep clear, which moves with the node.</param>
/// <param name="other">The box of what it must keep clear of.</param>
public sealed class StandClear(bool below, Func<Rect?> piece, Func<Rect?> other) : Component
{
    /// <summary>Art pixels left free between the two.</summary>
    public static readonly float Gap = Px(3);

    /// <summary>How far the piece was moved from its place the last time; 0 when it had room.</summary>
    public float Moved { get; private set; }

    /// <summary>Moves the node, which has just been put at its place, until the two are clear.</summary>
    public void Apply()
    {
        Moved = piece() is { } box && other() is { } obstacle ? Needed(box, obstacle) : 0;
        Node.Position += new Vector2(0, Moved);
    }

    private float Needed(Rect box, Rect obstacle)
    {
        // Side by side, they have room whatever their heights.
        if (box.Max.X + Gap <= obstacle.Min.X || obstacle.Max.X + Gap <= box.Min.X)
        {
            return 0;
        }

        return below ? MathF.Min(0, obstacle.Min.Y - Gap - box.Max.Y) : MathF.Max(0, obstacle.Max.Y + Gap - box.Min.Y);
    }
}
