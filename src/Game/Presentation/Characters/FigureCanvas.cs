namespace SevenDawns.Game.Presentation.Characters;

/// <summary>An edgeless sheet on which the parts of one frame are laid, back to front.</summary>
public sealed class FigureCanvas
{
    private static readonly (int X, int Y)[] Sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly Dictionary<(int X, int Y), Color> pixels = [];

    public IEnumerable<Dot> Dots => pixels.Select(pixel => new Dot(pixel.Key.X, pixel.Key.Y, pixel.Value));

    public FigureCanvas Lay(IEnumerable<Dot> dots)
    {
        foreach (Dot dot in dots.Where(dot => dot.Color.A > 0))
        {
            pixels[(dot.X, dot.Y)] = dot.Color;
        }

        return this;
    }

    /// <summary>Darkens what lies around the dots first, so that a sleeve stands out from a coat of the same cloth.</summary>
    public void LayRaised(IEnumerable<Dot> dots)
    {
        FigureCanvas raised = new FigureCanvas().Lay(dots);
        foreach (var place in raised.Rim().Where(pixels.ContainsKey))
        {
            pixels[place] = Palette.Darker(Palette.Darker(pixels[place]));
        }

        Lay(raised.Dots);
    }

    public void Outline(Color color) => Lay([.. Rim().Select(place => new Dot(place.X, place.Y, color))]);

    /// <summary>Cuts out what is drawn, with the pivot under the origin's pixel.</summary>
    public Sprite ToSprite(string name)
    {
        int left = pixels.Keys.Min(place => place.X);
        int top = pixels.Keys.Max(place => place.Y);
        var picture = new Pixmap(pixels.Keys.Max(place => place.X) - left + 1, top - pixels.Keys.Min(place => place.Y) + 1);
        foreach (Dot dot in Dots)
        {
            picture[dot.X - left, top - dot.Y] = dot.Color;
        }

        return new Sprite(name, picture) { Pivot = new Vector2(-left, top + 1) };
    }

    private IEnumerable<(int X, int Y)> Rim() => pixels.Keys
        .SelectMany(place => Sides.Select(side => (place.X + side.X, place.Y + side.Y)))
        .Where(place => !pixels.ContainsKey(place))
        .Distinct();
}
