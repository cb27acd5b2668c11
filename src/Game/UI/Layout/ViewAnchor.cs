namespace SevenDawns.Game.UI.Layout;

/// <summary>
/// Keeps its node at a point of the view's edge, for an arrangement that is shown in views of more than one size.
/// </summary>
/// <param name="anchor">From (-1, -1), the bottom left corner, to (1, 1), the top right one.</param>
/// <param name="offset">From that point, in units.</param>
public sealed class ViewAnchor(Vector2 anchor, Vector2 offset) : Component
{
    /// <summary>How far the node is from where it belongs now: nothing, unless the view changed while it was hidden.</summary>
    public Vector2 Drift => Point - Node.Position;

    private Vector2 Point => Camera.Center + anchor * Camera.ViewSize / 2 + offset;

    protected override void OnEnable() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place() => Node.Position = Point;
}
