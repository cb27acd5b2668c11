/*
 * Builds the pictures of keys and pad buttons from letter art, and finds the ready drawings of
 * other controls. KeyCap and Button choose a style and go through Paint, which makes a big, a
 * small and a held picture with PaintCap. Pictured recolours an existing drawing for the held
 * state instead. Both routes end in Finish, which adds the outline last, so recolouring never
 * touches it.
 */
namespace SevenDawns.Game.Core.Controls;

/// <summary>Letters caps at run time, so that a key's glyph can show what the player's own keyboard prints on it.</summary>
internal static class GlyphPainter
{
    private const int LetterHeight = Glyph.LegendHeight;
    private const int SmallMargin = 1;
    private const int BigMargin = 2;

    private static readonly Cap KeyStyle = new(Face: 'S', Lip: 'm', Corner: 1);
    private static readonly Cap ButtonStyle = new(Face: 'N', Lip: 'm', Corner: 2);
    /// <summary>
    /// The corner here is only a filler: Paint replaces it with that of the cap, so the held
    /// picture covers the big one exactly.
    /// </summary>
    private static readonly Cap HighlightStyle = new(Face: 'Y', Lip: 'o', Corner: 0);

    public static bool CanLetter(string legend) => legend.All(letter => Sprites.Has(NameOf(letter, "letters")));

    public static Glyph KeyCap(string path, string legend) => Paint(path, legend, KeyStyle, ink: 'K', lettering: "letters");

    /// <param name="ink">The palette letter of the legend's colour.</param>
    public static Glyph Button(string path, string legend, char ink = 'w') =>
        Paint(path, legend, ButtonStyle, ink, lettering: legend is [char single] && Sprites.Has(NameOf(single, "buttons")) ? "buttons" : "letters");

    /// <summary>The glyph of a control that has a drawing of its own, if it has.</summary>
    public static Glyph? Pictured(Control control)
    {
        string name = $"glyphs/controls/{control.Device}-{control.Name.Replace('/', '-')}";
        if (!Sprites.Has(name))
        {
            return null;
        }

        Pixmap picture = Sprites.Get(name).Picture;
        Sprite plain = Finish(name, picture);
        // One drawing serves both sizes, and the held version is its silhouette in the highlight's
        // face colour.
        return new Glyph(control.Path, plain, plain, Finish($"{name}-held", Recolored(picture, ColorOf(HighlightStyle.Face))));
    }

    /// <param name="lettering">The art the letters come from: a face button's lone letter has room to be wider than a key's.</param>
    private static Glyph Paint(string path, string legend, Cap cap, char ink, string lettering)
    {
        // The legend belongs in the name because one pad button is painted under the same path
        // with different legends.
        string name = $"glyphs/{path}/{legend}";
        return new Glyph(
            path,
            Finish($"{name}-big", PaintCap(legend, cap, ink, BigMargin, lettering)),
            Finish($"{name}-small", PaintCap(legend, cap, ink, SmallMargin, lettering)),
            Finish($"{name}-held", PaintCap(legend, HighlightStyle with { Corner = cap.Corner }, 'K', BigMargin, lettering)));
    }

    private static Pixmap PaintCap(string legend, Cap cap, char ink, int margin, string lettering)
    {
        Pixmap[] letters = [.. legend.Select(letter => Recolored(Sprites.Get(NameOf(letter, lettering)).Picture, ColorOf(ink)))];
        // Each letter brings a one-pixel gap, and the last gap is taken off: two letters 3 wide
        // make 7.
        int legendWidth = letters.Sum(letter => letter.Width + 1) - 1;
        int faceHeight = LetterHeight + 2 * margin;
        // A legend under 4 pixels wide gets an extra column on each side. A letter 3 wide at
        // margin 2 has side margins of 4, which gives a picture 11 wide and, with a face of 9 and
        // a lip of 2, 11 high.
        int sideMargin = margin + (legendWidth < LetterHeight - 1 ? 2 : 1);
        int width = legendWidth + 2 * sideMargin;
        var picture = new Pixmap(width, faceHeight + margin);
        // The lip fills the full height first and the face then covers all but the last rows; in
        // the other order the face would vanish.
        FillRounded(picture, picture.Height, cap.Corner, ColorOf(cap.Lip));
        FillRounded(picture, faceHeight, cap.Corner, ColorOf(cap.Face));

        int left = sideMargin;
        foreach (Pixmap letter in letters)
        {
            picture.Draw(letter, left, margin);
            left += letter.Width + 1;
        }

        return picture;
    }

    private static void FillRounded(Pixmap picture, int height, int corner, Color color)
    {
        for (int y = 0; y < height; y++)
        {
            // Counts from the nearer end: with corner 2, the first rows are inset by 2, 1 and 0
            // pixels, and the last rows mirror them.
            int inset = Math.Max(0, corner - Math.Min(y, height - 1 - y));
            picture.Pixels.AsSpan(y * picture.Width + inset, picture.Width - 2 * inset).Fill(color);
        }
    }

    /// <summary>
    /// Keeps only the shape: a pixel with any opacity takes the new colour outright. Works on a new
    /// picture, leaving the shared letter art unchanged.
    /// </summary>
    private static Pixmap Recolored(Pixmap source, Color color)
    {
        var result = new Pixmap(source.Width, source.Height);
        for (int i = 0; i < source.Pixels.Length; i++)
        {
            result.Pixels[i] = source.Pixels[i].A > 0 ? color : Color.Clear;
        }

        return result;
    }

    /// <summary>
    /// An unknown letter throws while the catalogue is being painted, so a mistyped ink shows up at
    /// the first use of the glyphs.
    /// </summary>
    private static Color ColorOf(char letter) =>
        Palette.TryGetLetter(letter, out Color color) ? color : throw new ArgumentException($"The palette has no '{letter}'.");

    private static Sprite Finish(string name, Pixmap picture) => new(name, picture.Outlined(Palette.Outline));

    /// <summary>
    /// A slash is spelled out because it would otherwise split the sprite's name into another
    /// level.
    /// </summary>
    private static string NameOf(char letter, string lettering) => $"glyphs/{lettering}/{(letter == '/' ? "Slash" : letter)}";

    /// <summary>
    /// Face and Lip are palette letters; Corner is how many pixels the outermost rows lose at each
    /// end.
    /// </summary>
    private readonly record struct Cap(char Face, char Lip, int Corner);
}
