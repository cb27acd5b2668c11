namespace SevenDawns.Game.Run.Camp;

/// <summary>
/// Keeps a phone's row of hints, which stands beside the way out, clear of it and of the touch buttons: where a language
/// makes the way out wider, the row stands further along; where the window's
/// shape and the chosen layout put a touch button at the row's height, the row gives way along itself, to the right of that
/// button.
/// </summary>
public sealed class BesideTheWayOut(RowLayout row, MyButton wayOut) : Component
{
    private static readonly float Beside = Px(3);

    private TouchInput? touch;
    private float? restingX;

    protected override void OnLateUpdate()
    {
        restingX ??= row.Node.LocalX;
        float x = restingX.Value;

        // Judged by the row at rest, so that it does not go back every other frame.
        Rect bounds = row.Bounds;
        Vector2 rest = row.Node.Position + new Vector2(x - row.Node.LocalX, 0);
        Rect area = new(rest + bounds.Min, bounds.Size);
        if (wayOut.Node.ActiveInScene)
        {
            x = StandRightOf(wayOut.Node.ToWorld(wayOut.Bounds), area, x);
        }

        touch ??= Stage.FindAll<TouchInput>(includeInactive: true).FirstOrDefault();
        if (touch is { Node.ActiveInScene: true })
        {
            // A loop by index and not a query: this runs every frame, and must leave no garbage.
            IReadOnlyList<Node> buttons = touch.Node.Children;
            for (int i = 0; i < buttons.Count; i++)
            {
                if (buttons[i].Active && buttons[i].Widget() is { } widget)
                {
                    x = StandRightOf(buttons[i].ToWorld(widget.Bounds), area, x);
                }
            }
        }

        if (x != row.Node.LocalX)
        {
            row.Node.LocalX = x;
        }
    }

    // Where the row at rest would reach a button at its height, it stands right of it.
    private float StandRightOf(Rect button, Rect area, float x) =>
        button.Max.Y > area.Min.Y && button.Min.Y < area.Max.Y && button.Max.X + Beside > area.Min.X && button.Min.X < area.Max.X
            ? Math.Max(x, restingX!.Value + button.Max.X + Beside - area.Min.X)
            : x;
}
