namespace SevenDawns.Game.Presentation.Effects;

/// <summary>
/// A red frame that blinks a few times round what refused a command, so that a refusal is seen without sound and on a small
/// screen. It follows what it frames, and a second refusal of the same thing starts it again.
/// </summary>
public sealed class RefusalMark : Component
{
    public const string NodeName = "RefusalMark";

    private const int Blinks = 3;
    private const float BlinkSeconds = 0.09f;

    /// <summary>The mark stands this far outside the framed area, so that it does not hide its edge.</summary>
    private static readonly Vector2 Clearance = Px(3, 3);

    private SpriteRenderer frame = null!;

    /// <summary>Frames an area of a node, seen from the node.</summary>
    public static RefusalMark On(Node refused, Rect area)
    {
        refused.Children.Where(child => child.Name == NodeName).ToList().ForEach(old => old.Destroy());
        Node node = refused.AddChild(new Node(NodeName) { LocalPosition = area.Center, Order = 100 });
        RefusalMark mark = node.Add(new RefusalMark());
        mark.frame.Size = area.Size + (2 * Clearance);
        return mark;
    }

    protected override void OnWake()
    {
        frame = Node.Add(new SpriteRenderer("ui/panels/Refusal"));
        StartRoutine(Blink());
    }

    // In real time: a refusal may come while the fight is slowed down.
    private IEnumerable<Wait> Blink()
    {
        for (int blink = 0; blink < Blinks; blink++)
        {
            frame.Enabled = true;
            yield return Wait.RealSeconds(BlinkSeconds);
            frame.Enabled = false;
            yield return Wait.RealSeconds(BlinkSeconds);
        }

        Node.Destroy();
    }
}
