namespace SevenDawns.Engine.Physics;

/// <summary>A box that reports the other hitboxes it touches, once per fixed step. Disable it to switch it off.</summary>
public sealed class Hitbox(Vector2 size) : Component
{
    /// <summary>Up to this speed a move is a path that touches what lies on it; anything faster is a teleport.</summary>
    private const float FastestSweep = 40;

    private readonly List<Hitbox> touching = [];
    private Rect? lastBounds;

    /// <summary>All that the box covered since the step before.</summary>
    private Rect swept;

    public event Action<Hitbox>? Entered;

    /// <summary>Raised in every later step of a contact.</summary>
    public event Action<Hitbox>? Stayed;

    /// <summary>Also raised when the other hitbox is switched off or destroyed.</summary>
    public event Action<Hitbox>? Exited;

    public Vector2 Size { get; set; } = size;

    public Vector2 Offset { get; set; }

    /// <summary>Tells listeners what kind of thing they touched.</summary>
    public string Tag { get; set; } = "";

    public Rect Bounds => Node.ToWorld(Rect.Around(Offset, Size));

    internal bool HasListeners => Entered != null || Stayed != null || Exited != null;

    internal void Sweep(float secondsSinceLast)
    {
        Rect now = Bounds;
        Rect before = lastBounds ?? now;
        swept = Vector2.Distance(before.Center, now.Center) <= FastestSweep * secondsSinceLast ? now.Union(before) : now;
        lastBounds = now;
    }

    internal void Report(List<Hitbox> all)
    {
        for (int i = touching.Count - 1; i >= 0 && IsRunning; i--)
        {
            Hitbox other = touching[i];
            if (!Touches(other))
            {
                touching.RemoveAt(i);
                Exited?.Invoke(other);
            }
        }

        foreach (Hitbox other in all)
        {
            if (!Touches(other))
            {
                continue;
            }

            if (touching.Contains(other))
            {
                Stayed?.Invoke(other);
            }
            else
            {
                touching.Add(other);
                Entered?.Invoke(other);
            }
        }
    }

    protected override void OnEnable()
    {
        lastBounds = null;
        Contacts.Add(this);
    }

    protected override void OnDisable()
    {
        touching.Clear();
        Contacts.Remove(this);
    }

    private bool Touches(Hitbox other) => other != this && IsRunning && other.IsRunning && swept.Overlaps(other.swept);
}
