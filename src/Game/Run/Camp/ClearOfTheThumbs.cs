namespace SevenDawns.Game.Run.Camp;

/// <summary>
/// Keeps a phone's row of hints, which stands beside the way out, clear of the touch buttons: where the window's shape and
/// the chosen layout put one of them at the row's height, the row gives way along itself, to the right of that button.
/// </summary>
public sealed class ClearOfTheThumbs(RowLayout row) : Component
{
    private static readonly float Beside = Px(3);

    private TouchInput? touch;
    private float? restingX;

    protected override void OnLateUpdate()
    {
        restingX ??= row.Node.LocalX;
        float x = restingX.Value;
        touch ??= Stage.FindAll<TouchInput>(includeInactive: true).FirstOrDefault();
        if (touch is { Node.ActiveInScene: true })
        {
            // Judged by the row at rest, so that it does not go back every other frame. A loop by index and not a query:
            // this runs every frame, and must leave no garbage.
            Rect bounds = row.Bounds;
            Vector2 rest = row.Node.Position + new Vector2(x - row.Node.LocalX, 0);
            Rect area = new(rest + bounds.Min, bounds.Size);
            IReadOnlyList<Node> buttons = touch.Node.Children;
            for (int i = 0; i < buttons.Count; i++)
            {
                if (buttons[i].Active && buttons[i].Widget() is { } widget && buttons[i].ToWorld(widget.Bounds) is var button
                    && button.Max.Y > area.Min.Y && button.Min.Y < area.Max.Y
                    && button.Max.X + Beside > area.Min.X && button.Min.X < area.Max.X)
                {
                    x = Math.Max(x, restingX.Value + button.Max.X + Beside - area.Min.X);
                }
            }
        }

        if (x != row.Node.LocalX)
        {
            row.Node.LocalX = x;
        }
    }
}
