using System.Runtime.InteropServices;
using SevenDawns.Engine.Text;

namespace SevenDawns.Engine.Rendering;

/// <summary>One frame of the stage as quads from back to front, for a renderer to present. Reuse it: it then allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>How many art pixels a picture of the interface may grow by, to keep whole window pixels to its pixel.</summary>
    private const float MostPixelsGrown = 4;

    private static readonly Comparison<Entry> BackToFront =
        (a, b) => a.Depth == b.Depth ? a.Index - b.Index : a.Depth.CompareTo(b.Depth);

    private readonly List<Entry> entries = [];
    private readonly List<Quad> quads = [];
    private readonly List<Visual> sources = [];
    private Entry current;
    private Rect window;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The visual that added each of <see cref="Quads"/>, for tools that ask what is drawn where.</summary>
    public ReadOnlySpan<Visual> Sources => CollectionsMarshal.AsSpan(sources);

    /// <summary>From the space of the visual being drawn to the view. A visual may change it for its own quads.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The <see cref="Transform"/> for quads that are given in world space.</summary>
    public Matrix3x2 WorldToView { get; private set; }

    /// <summary>Replaces the list with what the stage shows now.</summary>
    public void Capture()
    {
        entries.Clear();
        quads.Clear();
        sources.Clear();
        WorldToView = Camera.WorldToView;
        window = Camera.WindowInView;
        foreach (Node root in Stage.RootList)
        {
            Gather(root, WorldToView, Depth.Default, 1);
        }

        CollectionsMarshal.AsSpan(entries).Sort(BackToFront);
        foreach (Entry entry in entries)
        {
            (current, Transform) = (entry, entry.Transform);
            entry.Visual.Draw(this);
        }
    }

    /// <summary>How much larger a picture of the interface is drawn than the view's zoom would make it; 1 in the world.</summary>
    public float InterfaceGrowth => current.Depth.Layer >= Layer.Widgets ? Camera.InterfaceZoom / Camera.Zoom : 1;

    /// <summary>
    /// Adds a whole sprite with its pivot at a point; in the interface, at whole window pixels to its pixel. A large picture
    /// that would grow into its neighbours takes the whole zoom below the view's instead, unless its layout made room for it.
    /// </summary>
    public void Add(Sprite sprite, Vector2 at, Color color, bool roomMade = false, TextSize words = TextSize.Small)
    {
        float growth = roomMade ? GrowthBesideText(words, current.Depth.Layer) : InterfaceGrowth;
        if (!roomMade && GrowsTooMuch(sprite, growth))
        {
            growth = MathF.Max(1, MathF.Floor(Camera.Zoom)) / Camera.Zoom;
        }

        Add(sprite, at, color, growth);
    }

    /// <summary>
    /// The growth of a picture whose details stand beside words of a size, as a key's letters do: in the interface the whole
    /// zoom, and at least a quarter more window pixels to its pixel than the words have to their dot, rounded up, so one more
    /// where they are drawn small and two where they are drawn large. Where the window is too small for the words' least size,
    /// they keep it and are drawn larger than the art around them; a key drawn at the art's zoom would stand at half their
    /// height. In the world, which is drawn at the view's zoom, it only ever grows.
    /// </summary>
    public static float GrowthBesideText(TextSize words, Layer layer)
    {
        int dot = words.Multiple(Localizer.SelectedLocale.Code, Camera.Zoom);
        float growth = MathF.Max(Camera.InterfaceZoom, dot + MathF.Ceiling(dot / 4f)) / Camera.Zoom;
        return layer >= Layer.Widgets ? growth : MathF.Max(1, growth);
    }

    /// <summary>Whether a picture of the interface grown to the whole zoom would reach into its neighbours.</summary>
    internal static bool GrowsTooMuch(Sprite sprite, float growth) =>
        (growth - 1) * Math.Max(sprite.Picture.Width, sprite.Picture.Height) > MostPixelsGrown;

    /// <summary>Adds a whole sprite with its pivot at a point, at the size of the space it is given in.</summary>
    public void AddAsIs(Sprite sprite, Vector2 at, Color color) => Add(sprite, at, color, 1);

    /// <summary>Adds a piece of a sprite (in pixels from its top left), stretched over a box (in units, y up).</summary>
    public void Add(Sprite sprite, Rect source, Rect box, Color color)
    {
        Vector2 corner = Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), Transform);
        Vector2 across = Vector2.TransformNormal(new Vector2(box.Size.X, 0), Transform);
        Vector2 down = Vector2.TransformNormal(new Vector2(0, -box.Size.Y), Transform);
        Vector2 extent = Vector2.Abs(across) + Vector2.Abs(down);
        color = color.WithAlpha(color.Alpha * current.Alpha);
        if (color.A > 0 && extent.X * extent.Y > 0 && Rect.Around(corner + (across + down) / 2, extent).Overlaps(window))
        {
            quads.Add(new Quad(sprite, source, corner, across, down, color, current.Visual.Blend, current.Depth.Layer));
            sources.Add(current.Visual);
        }
    }

    private void Add(Sprite sprite, Vector2 at, Color color, float growth)
    {
        Vector2 bottomLeft = at - Px(sprite.Pivot.X, sprite.Picture.Height - sprite.Pivot.Y) * growth;
        Add(sprite, new Rect(0, 0, sprite.Picture.Width, sprite.Picture.Height), new Rect(bottomLeft, sprite.Size * growth), color);
    }

    private void Gather(Node node, Matrix3x2 transform, Depth depth, float alpha)
    {
        alpha *= node.Alpha;
        if (!node.Active || alpha <= 0)
        {
            return;
        }

        transform = node.LocalMatrix * transform;
        depth = node.DepthUnder(depth);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual)
            {
                entries.Add(new Entry(visual, transform, depth, alpha, entries.Count));
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Gather(node.Children[i], transform, depth, alpha);
        }
    }

    private readonly record struct Entry(Visual Visual, Matrix3x2 Transform, Depth Depth, float Alpha, int Index);
}
