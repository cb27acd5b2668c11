namespace SevenDawns.Game.Run.Camp;

/// <summary>
/// Closes up the gaps of a row of hints that stands left of the hand at its height, so that in a narrow view and a long
/// language the row ends before the hand's frame instead of running into it; a row that cannot end there so, such as one
/// long hint alone, stands over the hand's frame instead.
/// </summary>
public sealed class ClosedUpBeforeTheHand(RowLayout row) : Component
{
    private static readonly float BeforeTheHand = Px(3);

    // Closer than this, two hints would read as one.
    private static readonly float LeastGap = Px(4);

    private float? restingGap;
    private float? restingY;

    protected override void OnLateUpdate()
    {
        restingGap ??= row.Spacing.X;
        restingY ??= row.Node.LocalY;
        float gap = restingGap.Value, y = restingY.Value;
        if (TilesManager.InstanceOrNull?.hand.FrameArea is { } hand)
        {
            // Judged by the row at rest: judged as it stands, closed up or raised, it would be clear and go back every other
            // frame.
            Rect bounds = row.Bounds;
            Rect area = new(row.Node.Position + bounds.Min + new Vector2(0, y - row.Node.LocalY), bounds.Size);
            bool level = hand.Max.Y > area.Min.Y && hand.Min.Y < area.Max.Y && area.Center.X < hand.Center.X;
            int gaps = Gaps();
            float over = area.Max.X + (gaps * (gap - row.Spacing.X)) + BeforeTheHand - hand.Min.X;
            if (level && over > 0 && gaps > 0)
            {
                gap = Math.Max(LeastGap, gap - (over / gaps));
            }

            if (level && over - (gaps * (restingGap.Value - gap)) > 0)
            {
                y += hand.Max.Y + BeforeTheHand - area.Min.Y;
            }
        }

        if (y != row.Node.LocalY)
        {
            row.Node.LocalY = y;
        }

        if (gap != row.Spacing.X)
        {
            row.Spacing = row.Spacing with { X = gap };
            row.Arrange();
        }
    }

    // A loop and not a query: this runs every frame, and must leave no garbage.
    private int Gaps()
    {
        int shown = 0;
        IReadOnlyList<Node> children = row.Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            shown += children[i].Active && !children[i].IsDoomed ? 1 : 0;
        }

        return shown - 1;
    }
}
