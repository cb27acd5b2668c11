/*
 * Turns a TextRequest into letters with pen positions, which TextLabel then draws. Set runs the
 * steps in a fixed order: Markup fills the letter list, FindGlyphs gives the letters their
 * advances, BreakLines cuts the list into ranges by those advances, BalanceLines may narrow them,
 * and PlaceLines sets the pens and the total size. The steps share the request and the lists, so
 * the results hold until Set gets a different request.
 */
using System.Runtime.InteropServices;

namespace SevenDawns.Engine.Text;

/// <summary>Sets a text in lines, in art pixels.</summary>
internal sealed class TextLayout
{
    private const char StandIn = '?';
    private const float Tolerance = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Range> lines = [];
    private readonly List<float> indents = [];
    private TextRequest request;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The letters of each line, with the spaces and the line break that end it.</summary>
    public IReadOnlyList<Range> Lines => lines;

    public Vector2 Size { get; private set; }

    /// <summary>The smallest size that a letter is set in, if there is a letter.</summary>
    public TextSize? SmallestSize { get; private set; }

    /// <summary>Whether a word was wider than a whole line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>Lays the text out, unless it already is.</summary>
    public void Set(in TextRequest wanted)
    {
        if (wanted == request)
        {
            return;
        }

        request = wanted;
        letters.Clear();
        new Markup(new TextStyle(request.Size, request.Align), letters, request.Language, request.Zoom).Read(request.Text, request.RichText);
        FindGlyphs();
        BreakLines(request.MaxWidth);
        // Halving an infinite width would never end, and where a word is already cut, no narrower
        // width could pass the search's test.
        if (request.Align == TextAlign.Center && float.IsFinite(request.MaxWidth) && !CutsAWord)
        {
            BalanceLines();
        }

        PlaceLines();
    }

    /// <summary>
    /// Spaces move the pen, but the width stops at the last letter that is not one: advances 5,
    /// space 3, 5, space 3 give 13.
    /// </summary>
    private static float WidthOf(ReadOnlySpan<Letter> line)
    {
        float pen = 0;
        float width = 0;
        foreach (ref readonly Letter letter in line)
        {
            pen += letter.Advance;
            width = letter.IsSpace ? width : pen;
        }

        return width;
    }

    private (float Ascent, float Descent) HeightOf(ReadOnlySpan<Letter> line)
    {
        var (language, zoom) = (request.Language, request.Zoom);
        float ascent = 0;
        float descent = 0;
        bool isEmpty = line is [{ CodePoint: '\n' }];
        foreach (ref readonly Letter letter in line[^1].CodePoint == '\n' && !isEmpty ? line[..^1] : line)
        {
            TextSize size = letter.Style.Size;
            float iconHeight = (letter.Icon?.Picture.Height ?? 0) * size.Dot(language, zoom);
            // An icon taller than the line grows it evenly on both sides: 20 high over ascent 13
            // and descent 3 adds 2 to each.
            float bulge = Math.Max(0, iconHeight - size.Ascent(language, zoom) - size.Descent(language, zoom)) / 2;
            ascent = Math.Max(ascent, size.Ascent(language, zoom) + bulge);
            descent = Math.Max(descent, size.Descent(language, zoom) + bulge);
        }

        // Only an empty line can be squeezed, so letters never run into each other.
        float stretch = Math.Max(line[^1].Style.LineHeight, isEmpty ? 0 : 1);
        // All of the stretch goes below the baseline: 13 and 3 at 1.5 give a descent of 24 - 13 =
        // 11. An empty line at 0.5 gives 8 - 13 = -5, which still moves on by 8.
        return (ascent, (ascent + descent) * stretch - ascent);
    }

    private void FindGlyphs()
    {
        SmallestSize = null;
        foreach (ref Letter letter in Letters)
        {
            TextSize size = letter.Style.Size;
            // A comparison with null is false, so the first letter that is neither icon, space nor
            // line break sets the size.
            SmallestSize = letter.Icon != null || letter.CodePoint is '\n' or ' ' || size >= SmallestSize ? SmallestSize : size;
            if (letter.Icon != null)
            {
                letter.Advance = (letter.Icon.Picture.Width + 1) * size.Dot(request.Language, request.Zoom);
            }
            else if (letter.CodePoint != '\n')
            {
                letter.Glyph = Fonts.Find(letter.CodePoint, request.Language, size, request.Zoom) ?? ReplaceMissing(letter);
                letter.Advance = letter.Glyph.Advance * letter.Glyph.PixelsPerEm * size.Dot(request.Language, request.Zoom);
            }
        }
    }

    private Glyph ReplaceMissing(Letter letter)
    {
        TextFaults.NoteMissingGlyph(letter.CodePoint);
        return Fonts.Find(StandIn, request.Language, letter.Style.Size, request.Zoom)!;
    }

    private void BreakLines(float maxWidth)
    {
        lines.Clear();
        indents.Clear();
        CutsAWord = false;
        float indent = 0;
        // EndOfLine returns an index past start, so the loop ends; a line break at the very end
        // opens no further line.
        for (int start = 0; start < letters.Count; start = lines[^1].End.Value)
        {
            bool opensParagraph = start == 0 || letters[start - 1].CodePoint == '\n';
            indent = opensParagraph ? 0 : indent;
            lines.Add(start..EndOfLine(start, maxWidth - indent));
            indents.Add(indent);
            indent = opensParagraph ? HangingIndent(start) : indent;
        }
    }

    /// <summary>A left-aligned item of a list, which starts with "- ", carries on under its first word when it wraps.</summary>
    private float HangingIndent(int start) =>
        start + 1 < letters.Count
        && letters[start] is { CodePoint: '-', Style.Align: TextAlign.Left }
        && letters[start + 1].IsSpace
            ? letters[start].Advance + letters[start + 1].Advance
            : 0;

    // Centred text looks ragged with one word left over, so it takes the least width that needs no more lines.
    private void BalanceLines()
    {
        int count = lines.Count;
        var (tooNarrow, enough) = (0f, request.MaxWidth);
        // The width in enough keeps the line count without cutting a word, and tooNarrow does not;
        // each round halves the gap, down to one art pixel.
        while (enough - tooNarrow > 1)
        {
            float width = (tooNarrow + enough) / 2;
            BreakLines(width);
            (tooNarrow, enough) = lines.Count > count || CutsAWord ? (width, enough) : (tooNarrow, width);
        }

        // The last width tried may have failed, so the lines are set again at the one known to
        // pass.
        BreakLines(enough);
    }

    private int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        int lastChance = start;
        int lastResort = start;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n')
            {
                return i + 1;
            }

            if (i > start && LineBreaks.AllowedBefore(Letters, i))
            {
                bool splits = LineBreaks.SplitsAWord(Letters, i, request.Language);
                (lastChance, lastResort) = splits ? (lastChance, i) : (i, lastResort);
            }

            width += letters[i].Advance;
            // Spaces may hang over the edge, and a first letter wider than the line stays, since a
            // line must hold at least one.
            if (width > maxWidth + Tolerance && i > start && !letters[i].IsSpace)
            {
                // A break between words wins over one within a word; with neither, the line is cut
                // before the letter that ran over, and only that sets CutsAWord.
                int end = lastChance > start ? lastChance : lastResort;
                CutsAWord |= end == start;
                return end == start ? i : end;
            }
        }

        return letters.Count;
    }

    private void PlaceLines()
    {
        float width = lines.Select((line, i) => indents[i] + WidthOf(Letters[line])).DefaultIfEmpty().Max();
        float top = 0;
        foreach ((int i, Range range) in lines.Index())
        {
            Span<Letter> line = Letters[range];
            var (ascent, descent) = HeightOf(line);
            float pen = indents[i] + ((width - indents[i] - WidthOf(line)) * (int)line[0].Style.Align / (int)TextAlign.Right);
            foreach (ref Letter letter in line)
            {
                letter.Pen = new Vector2(pen, top + ascent);
                pen += letter.Advance;
            }

            top += ascent + descent;
        }

        Size = new Vector2(width, top);
    }
}
