namespace SevenDawns.Game.UI.Layout;

/// <summary>
/// Hides its node while another piece stands on it: what only adorns a screen, as the title's logo, gives the view's whole
/// height to a page too tall for the room under it, as in the smallest windows, whose letters are large to their art.
/// </summary>
/// <param name="piece">The box of what gives way.</param>
/// <param name="other">The box of what it gives way to.</param>
public sealed class GivesWay(Func<Rect?> piece, Func<Rect?> other) : Component
{
    protected override void OnLateUpdate() =>
        Node.Alpha = piece() is { } box && other() is { } taker && box.Overlaps(taker) ? 0 : 1;
}
