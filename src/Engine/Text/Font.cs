using static StbTrueTypeSharp.StbTrueType;

namespace SevenDawns.Engine.Text;

/// <summary>
/// A pixel font under <c>content/fonts</c>. Its file is read when the first glyph is asked for, or ahead of that on another
/// thread; its glyphs are made on the game's thread.
/// </summary>
internal sealed class Font(string file, int pixelsPerEm)
{
    private const byte HalfCovered = 128;

    private readonly Dictionary<int, Glyph?> glyphs = [];
    private readonly Lazy<stbtt_fontinfo> outlines =
        new(() => CreateFont(File.ReadAllBytes(Content.PathOf($"fonts/{file}.ttf")), 0), LazyThreadSafetyMode.ExecutionAndPublication);

    public int PixelsPerEm => pixelsPerEm;

    public Glyph? Find(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out Glyph? glyph))
        {
            int index = stbtt_FindGlyphIndex(outlines.Value, codePoint);
            glyphs[codePoint] = glyph = index == 0 ? null : Rasterise(outlines.Value, index);
        }

        return glyph;
    }

    /// <summary>Reads the file, if no glyph has yet; a glyph asked for meanwhile waits for it.</summary>
    public void ReadAhead() => _ = outlines.Value;

    // The rasteriser is managed code, but it only takes pointers.
    private unsafe Glyph Rasterise(stbtt_fontinfo font, int index)
    {
        float scale = stbtt_ScaleForMappingEmToPixels(font, pixelsPerEm);
        int advance, bearing, left, top, right, bottom;
        stbtt_GetGlyphHMetrics(font, index, &advance, &bearing);
        stbtt_GetGlyphBitmapBox(font, index, scale, scale, &left, &top, &right, &bottom);

        var (originX, originY, width) = (left, top, right - left);
        byte[] coverage = new byte[width * (bottom - top)];
        fixed (byte* pixels = coverage)
        {
            stbtt_MakeGlyphBitmap(font, pixels, width, bottom - top, width, scale, scale, index);
        }

        var dots = Enumerable.Range(0, coverage.Length)
            .Where(i => coverage[i] >= HalfCovered)
            .Select(i => (originX + i % width, originY + i / width));
        return new Glyph([.. dots], (int)MathF.Round(advance * scale), pixelsPerEm);
    }
}
