namespace SevenDawns.Engine.Rendering;

/// <summary>
/// A streak along the way that its node went in the last <paramref name="seconds"/>, thinning towards the tail.
/// </summary>
/// <param name="seconds">How long a point of the way stays lit.</param>
/// <param name="pixelsWide">Its width at the head.</param>
public sealed class Trail(float seconds, int pixelsWide) : Visual
{
    private static readonly Rect WholeDot = new(0, 0, 1, 1);

    private readonly Queue<(Vector2 Position, double Time)> dots = [];
    private Vector2? head;

    /// <summary>While false the streak grows no further, and fades.</summary>
    public bool Emitting { get; set; } = true;

    public bool HasFaded => dots.Count == 0;

    protected internal override void Draw(DrawList list)
    {
        list.Transform = list.WorldToView;
        foreach ((Vector2 position, double time) in dots)
        {
            float strength = 1 - (float)(Time.Now - time) / seconds;
            var size = new Vector2(Px(MathF.Ceiling(pixelsWide * strength)));
            list.Add(Sprite.Solid, WholeDot, Rect.Around(position, size), Color.WithAlpha(Color.Alpha * strength));
        }
    }

    protected override void OnStart() => head = Position;

    protected override void OnDisable()
    {
        dots.Clear();
        head = null;
    }

    protected override void OnLateUpdate()
    {
        Vector2 from = Emitting ? head ?? Position : Position;
        int steps = (int)(Vector2.Distance(from, Position) * Sprite.PixelsPerUnit);
        for (int step = 1; step <= steps; step++)
        {
            float along = (float)step / steps;
            dots.Enqueue((Vector2.Lerp(from, Position, along), Time.Now - (1 - along) * Time.Delta));
        }

        head = steps > 0 ? Position : from;
        while (dots.TryPeek(out var tail) && Time.Now - tail.Time >= seconds)
        {
            dots.Dequeue();
        }
    }
}
