using static SevenDawns.Game.UI.InfoBoxes.InfoBox;

namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>Shapes an info box and keeps it on the screen, with its arrow on the target.</summary>
public sealed class InfoBoxFitter(ColumnLayout container, TextLabel label, SpriteRenderer arrow, string arrowSprites)
{
    private const int MaxWidenings = 5;
    private const float Widening = 1.25f;

    /// <summary>The step by which a box that found no place with its arrow tries a narrower shape.</summary>
    private const float Narrowing = 1.1f;

    private static readonly float DeltaArrow = Px(2);
    private static readonly float ArrowLength = Px(5);
    private static readonly Vector2 ScreenMargin = Px(3, 3);

    /// <summary>Narrower than this, a box beside its target would stand a word to the line.</summary>
    private static readonly float ShortestLine = Px(60);

    /// <summary>An arrow needs this much of the box's edge on either side of its tip.</summary>
    private static readonly float ArrowClearance = Px(8);

    // What rounding to the grid may add to a box's edge.
    private static readonly float Slight = Px(1);

    /// <summary>Room kept between a box and one that it makes way for.</summary>
    private static readonly float Berth = Px(2);

    private readonly List<Rect> others = [];
    private Vector2 away;

    /// <summary>The width at which lines wrap, unless the box has a reason to be wider.</summary>
    public float PreferredWidth { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>How far the box may reach to the left of its target.</summary>
    public float ReachLeft { get; set; } = float.PositiveInfinity;

    /// <summary>How far the box may reach to the right of its target: a box that would reach further is narrower.</summary>
    public float ReachRight { get; set; } = float.PositiveInfinity;

    /// <summary>Adds to the list where other boxes stand that this one keeps off, in world units.</summary>
    public Action<List<Rect>> KeepClearOf { get; set; } = static _ => { };

    /// <summary>Where the box and its arrow stand, in world units, at their full size.</summary>
    public Rect Area
    {
        get
        {
            Rect box = container.Bounds;
            var area = new Rect(container.Node.Position + box.Min, box.Size);
            return arrow is { Enabled: true, Sprite: not null }
                ? area.Union(new Rect(arrow.Node.Position + arrow.Bounds.Min, arrow.Bounds.Size))
                : area;
        }
    }

    /// <summary>The side of the target that the box stands on, as a unit step away from it, or zero for a box on its target.</summary>
    public Vector2 Side => away;

    /// <summary>The point the arrow aims at, in world units: the target, or the nearest point across from it in the box's room.</summary>
    public Vector2 Aim { get; private set; }

    /// <summary>Where the box must stay, in world units, when that is less than the screen: the window of a frame.</summary>
    public Func<Rect>? Within { get; set; }

    /// <summary>
    /// Whether the box stands wholly on its side of the target: not pushed back over it to stay in its room, nor aiming across
    /// from it for want of room beyond it.
    /// </summary>
    public bool StandsOnItsSide(Vector2 target) => Aimed(target) == target && ShiftIntoView(target).Y * away.Y >= 0;

    private float Gap => DeltaArrow + ArrowLength;

    private Rect SafeArea
    {
        get
        {
            Rect screen = Rect.Around(Camera.Center, Camera.ViewSize - 2 * ScreenMargin);
            if (Within?.Invoke() is not { } room)
            {
                return screen;
            }

            Rect inner = Rect.Around(room.Center, room.Size - 2 * ScreenMargin);
            return Rect.Between(Vector2.Max(screen.Min, inner.Min), Vector2.Min(screen.Max, inner.Max));
        }
    }

    private Vector2 ArrowBase => away * Gap;

    public void Place(PositioningEnum positioning)
    {
        (away, string? pointing) = positioning switch
        {
            PositioningEnum.Left => (-Vector2.UnitX, "Right"),
            PositioningEnum.Right => (Vector2.UnitX, "Left"),
            PositioningEnum.Above => (Vector2.UnitY, "Down"),
            PositioningEnum.Below => (-Vector2.UnitY, "Up"),
            _ => (Vector2.Zero, null),
        };
        container.Anchor = (Vector2.One - away) / 2;
        arrow.Sprite = pointing == null ? null : Sprites.Get(arrowSprites + pointing);
        arrow.Node.LocalPosition = ArrowBase;
    }

    /// <summary>Chooses the width: a wider box is a lower one.</summary>
    public void AdjustToFitViewport(Vector2 target)
    {
        float room = Math.Min(SafeArea.Size.X, Math.Min(target.X + ReachRight - SafeArea.Min.X, 2 * ReachRight));
        float roomy = room - 2 * container.Padding.X;
        float widest = Math.Min(MaxWidth, roomy);
        float header = HeaderWidth();
        float beside = RoomBeside(target);
        if (beside >= ShortestLine)
        {
            widest = Math.Min(widest, Math.Max(beside, header));
        }

        // A box passes the width its source asks for only as far as a word needs, where its letters are drawn larger than
        // their design: a word is never cut. One that would stand on what others keep clear of is lower for being wider, past
        // the width its source asks for if need be, and may so keep its arrow on the target.
        label.MaxWidth = Math.Min(widest, Math.Max(PreferredWidth, header));

        // Nor is a line broken for the last few letters of a short text, which one step wider would hold whole within the cap.
        float unbroken = UnbrokenWidth();
        if (unbroken > label.MaxWidth && unbroken <= Math.Min(widest, label.MaxWidth * Widening))
        {
            label.MaxWidth = unbroken;
        }

        // A box moved off its side of the target, out of another's way, would lose the arrow that says what it is about.
        for (int pass = 0; pass < MaxWidenings; pass++)
        {
            bool onAnother = StandsOnAnother(target);
            bool astray = !KeepsArrowThere(target);
            if (!label.Overflows && !IsTooTall(target) && !onAnother && !astray)
            {
                break;
            }

            float limit = label.Overflows || onAnother || astray ? Math.Max(widest, roomy) : widest;
            label.MaxWidth = Math.Min(limit, label.MaxWidth * Widening);
        }

        if (away != Vector2.Zero && !SettlesWithArrow(target))
        {
            NarrowToKeepArrow(target, Math.Max(ShortestLine, header));
        }

        KeepOnScreen(target);
        container.Arrange();
    }

    public void KeepOnScreen(Vector2 target)
    {
        Vector2 aim = Aimed(target);
        Vector2 shift = Placed(target);
        container.Node.LocalPosition = aim - target + ArrowBase + shift;
        arrow.Node.LocalPosition = aim - target + ArrowBase;
        arrow.Enabled = KeepsArrow(shift);
        Aim = aim;
    }

    // Where the box goes from its place on its side of what it aims at: into the view, and out of the way of others.
    private Vector2 Placed(Vector2 target)
    {
        Vector2 shift = ShiftIntoView(target);
        return shift + MakeWay(target, Aimed(target) + ArrowBase + container.Bounds.Min + shift, shift);
    }

    // A target out of the room on the box's own side, as a speaker's head above the top of the view, or so near its edge that
    // the box passes over it, leaves no room there for the box: pushed back into the view, the box stands over the part in
    // sight of what it explains, or just short of it. It aims instead at the nearest point across from the target where it
    // has room on its side, which lies on that part. A box pushed further over a target in sight is not aimed anew: it would
    // stand over what it explains.
    private Vector2 Aimed(Vector2 target)
    {
        if (away == Vector2.Zero)
        {
            return target;
        }

        Rect safe = SafeArea;
        Vector2 across = Vector2.Abs(away);
        float reach = Vector2.Dot(away, target);
        float edge = Math.Max(Vector2.Dot(away, safe.Min), Vector2.Dot(away, safe.Max));
        float room = edge - reach - Gap - Vector2.Dot(across, container.Bounds.Size);
        bool outOfRoom = reach > edge + Vector2.Dot(across, ScreenMargin);
        return room >= 0 || (!outOfRoom && room < -(Gap + Slight)) ? target : target + Boxes.OnGrid(away * room);
    }

    // Whether the box, as it is shaped now, stands on its side with its arrow and on none of what it keeps clear of.
    private bool SettlesWithArrow(Vector2 target)
    {
        container.Arrange();
        Vector2 shift = Placed(target);
        var placed = new Rect(Aimed(target) + ArrowBase + container.Bounds.Min + shift, container.Bounds.Size);
        return KeepsArrow(shift) && !OverlapsAnother(placed) && !label.Overflows && !IsTooTall(target);
    }

    // A box that no wider shape lets stand with its arrow, as one over a notice beneath a shop's shelf, tries narrower and
    // taller ones, down to its shortest line: one may fit on its side between what it keeps clear of. Failing that it keeps
    // the shape it had.
    private void NarrowToKeepArrow(Vector2 target, float narrowest)
    {
        float shaped = label.MaxWidth;
        for (float width = Math.Min(shaped, label.Bounds.Size.X) / Narrowing; width >= narrowest; width /= Narrowing)
        {
            label.MaxWidth = width;
            if (SettlesWithArrow(target))
            {
                return;
            }
        }

        label.MaxWidth = shaped;
    }

    private bool KeepsArrowThere(Vector2 target) => away == Vector2.Zero || KeepsArrow(Placed(target));

    // A box that was pushed over its target, or off its side, or too far along it, has no edge left for the arrow. The arrow
    // stands where the box would stand unmoved, and needs its clearance from both ends of its edge, wherever the box's
    // shape puts its middle.
    private bool KeepsArrow(Vector2 shift)
    {
        Vector2 across = Vector2.Abs(away), along = Vector2.One - across;
        Rect box = container.Bounds;
        Vector2 room = Vector2.Min(-shift - box.Min, box.Max + shift) * along;
        Vector2 needed = new Vector2(ArrowClearance) * along;
        return Vector2.Dot(across, Vector2.Abs(shift)) == 0 && room.X >= needed.X && room.Y >= needed.Y;
    }

    // The width of the text's longest line unwrapped.
    private float UnbrokenWidth()
    {
        float wrap = label.MaxWidth;
        label.MaxWidth = float.PositiveInfinity;
        float width = label.Bounds.Size.X;
        label.MaxWidth = wrap;
        return width;
    }

    // A box beside its target wraps in the room on its side, as one pushed back into the view would cover the target's edge.
    private float RoomBeside(Vector2 target)
    {
        float start = target.X + ArrowBase.X;
        float room = away.X > 0 ? SafeArea.Max.X - start : away.X < 0 ? start - SafeArea.Min.X : float.PositiveInfinity;
        return room - 2 * container.Padding.X;
    }

    private bool StandsOnAnother(Vector2 target)
    {
        container.Arrange();
        GatherOthers();
        return OverlapsAnother(new Rect(Aimed(target) + ArrowBase + container.Bounds.Min + ShiftIntoView(target), container.Bounds.Size));
    }

    // A box aimed across from its target is not too tall for its room: it has room beside the point it aims at.
    private bool IsTooTall(Vector2 target) => container.Bounds.Size.Y > SafeArea.Size.Y || ShiftIntoView(target).Y * away.Y < 0;

    private Vector2 ShiftIntoView(Vector2 target)
    {
        Rect box = container.Bounds;
        Vector2 corner = Aimed(target) + ArrowBase + box.Min;
        Vector2 clear = corner with { X = Math.Min(Math.Max(corner.X, target.X - ReachLeft), target.X + ReachRight - box.Size.X) };
        return Boxes.OnGrid(Vector2.Max(SafeArea.Min, Vector2.Min(clear, SafeArea.Max - box.Size)) - corner);
    }

    // Out of the way of another box, by the shortest move that keeps the box on the screen, within the reach its source
    // allows and with its arrow on the target; failing that, within the reach; failing that, with the arrow; where there is
    // none, it stays.
    // Loops over a list kept from one frame to the next, and not queries: an open box is placed again in every frame.
    private Vector2 MakeWay(Vector2 target, Vector2 corner, Vector2 shifted)
    {
        Vector2 size = container.Bounds.Size;
        GatherOthers();
        if (!OverlapsAnother(new Rect(corner, size)))
        {
            return Vector2.Zero;
        }

        Vector2? shortest = null;
        int best = 0;
        Span<Vector2> moves = stackalloc Vector2[4];
        foreach (Rect other in others)
        {
            moves[0] = new(other.Max.X - corner.X, 0);
            moves[1] = new(other.Min.X - size.X - corner.X, 0);
            moves[2] = new(0, other.Max.Y - corner.Y);
            moves[3] = new(0, other.Min.Y - size.Y - corner.Y);
            foreach (Vector2 move in moves)
            {
                var moved = new Rect(corner + move, size);
                if (!Fits(moved) || OverlapsAnother(moved))
                {
                    continue;
                }

                int worth = (WithinReach(moved, target) ? 2 : 0) + (away == Vector2.Zero || KeepsArrow(shifted + move) ? 1 : 0);
                if (shortest == null || worth > best || (worth == best && move.Length() < shortest.Value.Length()))
                {
                    (shortest, best) = (move, worth);
                }
            }
        }

        return Boxes.OnGrid(shortest ?? Vector2.Zero);
    }

    private void GatherOthers()
    {
        others.Clear();
        KeepClearOf(others);
        for (int i = 0; i < others.Count; i++)
        {
            others[i] = Rect.Around(others[i].Center, others[i].Size + new Vector2(2 * Berth));
        }
    }

    // Whether a box keeps to the reach its source allows it, as a ware's box keeps off the hero.
    private bool WithinReach(Rect box, Vector2 target) =>
        box.Min.X >= target.X - ReachLeft - Slight && box.Max.X <= target.X + ReachRight + Slight;

    private bool Fits(Rect box)
    {
        Rect safe = SafeArea;
        return Vector2.Min(box.Min - safe.Min, safe.Max - box.Max) is { X: >= 0, Y: >= 0 };
    }

    private bool OverlapsAnother(Rect box)
    {
        foreach (Rect other in others)
        {
            if (box.Overlaps(other))
            {
                return true;
            }
        }

        return false;
    }

    // A title is a first line that is set in a size of its own, or the lines that open the text in a larger size. It never
    // wraps.
    private float HeaderWidth()
    {
        const string PlainSize = "<size=+0>";
        string text = label.Text;
        int end = text.StartsWith("<size=+", StringComparison.Ordinal) ? text.IndexOf(PlainSize, StringComparison.Ordinal) : -1;
        string header = end > 0 ? text[..end] : text[..Math.Max(0, text.IndexOf('\n'))];
        if (!header.Contains(PlainSize) && end <= 0)
        {
            return 0;
        }

        (label.Text, label.MaxWidth) = (header, float.PositiveInfinity);
        float width = label.Bounds.Size.X;
        label.Text = text;
        return width;
    }
}
