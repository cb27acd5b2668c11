using System.Runtime.CompilerServices;

namespace SevenDawns.Engine.Rendering;

/// <summary>A glow in the shape of a sprite, a few pixels around it, that adds its colour to whatever is drawn behind it.</summary>
public sealed class ShapeLight : Visual
{
    /// <summary>How far the glow reaches beyond its shape, in pixels.</summary>
    public const int Reach = 2;

    private static readonly ConditionalWeakTable<Sprite, Sprite> Halos = [];

    public ShapeLight(Color color) => (Color, Blend) = (color, Blend.Additive);

    /// <summary>The sprite whose outline the glow follows; none shows nothing.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>
    /// The glow of a shape: full over the shape, and in bands of falling strength to <see cref="Reach"/> pixels away,
    /// since a smooth glow looks foreign among pixels. Made once for each sprite.
    /// </summary>
    public static Sprite HaloOf(Sprite shape) => Halos.GetValue(shape, static shape =>
    {
        Pixmap source = shape.Picture;
        var halo = new Pixmap(source.Width + 2 * Reach, source.Height + 2 * Reach);
        for (int y = 0; y < halo.Height; y++)
        {
            for (int x = 0; x < halo.Width; x++)
            {
                float strength = 1 - MathF.Ceiling(DistanceToShape(source, x - Reach, y - Reach)) / (Reach + 1);
                halo[x, y] = Color.White.WithAlpha(MathF.Max(0, strength));
            }
        }

        return new Sprite(shape.Name + "#halo", halo) { Pivot = shape.Pivot + new Vector2(Reach) };
    });

    protected internal override void Draw(DrawList list)
    {
        if (Shape != null)
        {
            list.Add(HaloOf(Shape), Vector2.Zero, Color.WithAlpha(Color.Alpha * Intensity));
        }
    }

    private static float DistanceToShape(Pixmap source, int x, int y)
    {
        float nearest = float.MaxValue;
        for (int dy = -Reach; dy <= Reach; dy++)
        {
            for (int dx = -Reach; dx <= Reach; dx++)
            {
                if (source[x + dx, y + dy].A > 0)
                {
                    nearest = MathF.Min(nearest, MathF.Sqrt(dx * dx + dy * dy));
                }
            }
        }

        return nearest;
    }
}
