/*
 * Checks how TextLayout breaks, measures, aligns and colours text, and how the fonts behind it
 * draw strokes and report missing characters. Most tests lay text out through Lay, which fixes the
 * size and zoom so that widths can be given in ems, and read the letters back as a string through
 * Spell. Missing characters gather in the static TextFaults, which has to be cleared before a test
 * counts them.
 */
namespace SevenDawns.Engine.Tests.Text;

public class TextLayoutTests
{
    /// <summary>
    /// The advance of one ideograph at the size and zoom that Lay sets, so a limit of 5 ems is a
    /// width of 60.
    /// </summary>
    private const float Em = 12;

    [Theory]
    [InlineData("en", "one two three", 5, "one two|three")]
    [InlineData("en", "one\n\ntwo", 99, "one||two")]
    [InlineData("en", "a well-known", 4, "a well-|known")]
    [InlineData("en", "gives -1", 3.5f, "gives|-1")]
    [InlineData("fr", "oui oui !", 3.6f, "oui|oui !")]
    [InlineData("ja", "コピー:/tmp/seven/Corrupted_SaveData.dat", 8, "コピー:/tmp/|seven/|Corrupted_|SaveData.dat")]
    [InlineData("en", "see dir/(old)", 4.5f, "see|dir/(old)")]
    [InlineData("fr", "à 10\u202f%", 3, "à|10\u202f%")]
    [InlineData("ko", "앞의 적을 공격한다", 6, "앞의 적을|공격한다")]
    [InlineData("zh-Hans", "攻击前方的敌人", 4, "攻击前方|的敌人")]
    [InlineData("zh-Hans", "攻击前方。然后", 4, "攻击前|方。然后")]
    [InlineData("zh-Hant", "使用了「刀」", 4, "使用了|「刀」")]
    [InlineData("ja", "前にダッシュ", 3, "前に|ダッ|シュ")]
    [InlineData("ja", "最大体力120", 5, "最大体力|120")]
    [InlineData("ja", "距離を問わず、前方の最初の対象を攻撃する。", 11, "距離を問わず、前方の|最初の対象を攻撃する。")]
    [InlineData("ja", "前方のエリートを撃つ", 5, "前方の|エリートを|撃つ")]
    [InlineData("ja", "攻撃力上昇", 3, "攻撃力|上昇")]
    [InlineData("ja", "敵を3ターン凍結", 5, "敵を|3ターン|凍結")]
    [InlineData("zh-Hans", "冻结3天", 3, "冻结|3天")]
    public void LinesBreakWhereTheLanguageAllows(string language, string text, float ems, string expected)
    {
        TextLayout layout = Lay(text, ems * Em, language);

        // Each line is a range into Letters. Spaces and newlines at its end are trimmed before
        // joining, so an empty line shows as two bars in a row: "one||two".
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => Spell(layout.Letters[line]).TrimEnd(' ', '\n'))));
        Assert.InRange(layout.Size.X, 1, ems * Em);
        Assert.False(layout.CutsAWord);
    }

    [Fact]
    public void AWordWiderThanTheLineIsCutRatherThanClipped()
    {
        TextLayout layout = Lay("Geschwindigkeit", 3 * Em);

        Assert.True(layout.CutsAWord);
        Assert.InRange(layout.Size.X, 1, 3 * Em);
    }

    /// <summary>
    /// A tag that is unknown, has a bad value or is never finished stays visible as text, while a
    /// closing tag with nothing open is still hidden. With rich text off, even a valid tag is
    /// shown.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>a</color><size=+4>b<size=+0>", true, "ab")]
    [InlineData("1 < 2 <b> <color=nope>", true, "1 < 2 <b> <color=nope>")]
    [InlineData("</color>a<size=", true, "a<size=")]
    [InlineData("<size=+4>a", false, "<size=+4>a")]
    public void OnlyWellFormedTagsOfRichTextAreHidden(string text, bool rich, string shown) =>
        Assert.Equal(shown, Spell(Lay(text, rich: rich).Letters));

    [Fact]
    public void ColoursNest()
    {
        TextLayout layout = Lay("<color=#ffffff>a<color=#000000>b</color>c</color>d");

        // Closing the inner colour returns to the outer one, and after the last closing tag a
        // letter has no colour of its own.
        Assert.Equal(
            [Color.White, Color.Black, Color.White, null],
            layout.Letters.ToArray().Select(letter => letter.Style.Color));
    }

    /// <summary>
    /// A plain line is 16 high. The empty line at 50% adds 8, giving 16 + 8 + 16 = 40, but a line
    /// with a letter set before the 50% tag keeps its 16. Raised by 8, a line is 24 high: 24 + 16 =
    /// 40.
    /// </summary>
    [Theory]
    [InlineData("a\nb", 32)]
    [InlineData("a\n<line-height=50%>\n<line-height=100%>b", 40)]
    [InlineData("a<line-height=50%>\n<line-height=100%>b", 32)]
    [InlineData("<size=+8>a<size=+0>\nb", 40)]
    [InlineData("<size=-16>a<size=+0>\nb", 26)]
    [InlineData("", 0)]
    public void ALineIsAsHighAsItsTallestLetter(string text, float height) => Assert.Equal(height, Lay(text).Size.Y, 3);

    /// <summary>
    /// The widest line is 3 ems and the first is 1, its trailing space not counted, so 2 ems are
    /// spare: centring moves it by 1 and right alignment by 2.
    /// </summary>
    [Theory]
    [InlineData("left", 0)]
    [InlineData("center", 1)]
    [InlineData("right", 2)]
    public void ShortLinesAreAlignedInTheWidestOne(string align, float ems) =>
        Assert.Equal(ems * Em, Lay($"<align=\"{align}\">一 \n一二三").Letters[0].Pen.X);

    [Theory]
    [InlineData("- one two three four", "one")]
    [InlineData("left\n- one two three four", "one")]
    [InlineData("one two three four", null)]
    [InlineData("-one two three four", null)]
    public void AWrappedItemOfAListCarriesOnUnderItsFirstWord(string text, string? under)
    {
        TextLayout layout = Lay(text, 4 * Em);
        string spelled = Spell(layout.Letters);
        // Keeps the lines that begin because the text wrapped, not those after a newline. Indexing
        // the string by letter works because no character here needs a surrogate pair.
        Letter[] wrapped = [.. layout.Lines.Skip(1).Select(line => layout.Letters[line.Start])
            .Where(first => spelled[first.Index - 1] != '\n')];

        Assert.NotEmpty(wrapped);
        float? indent = under == null ? null : layout.Letters[spelled.IndexOf(under, StringComparison.Ordinal)].Pen.X;
        Assert.All(wrapped, first => Assert.Equal(indent ?? first.Pen.X, first.Pen.X, 3));
        // Without a list item, the comparison above holds trivially, and this one requires wrapped
        // lines to start at 0. A dash with no space after it makes no item.
        Assert.All(wrapped, first => Assert.Equal(indent != null, first.Pen.X > 0));
        Assert.InRange(layout.Size.X, 1, 4 * Em);
    }

    [Fact]
    public void OnlyACharacterOfNoFontIsReportedMissing()
    {
        TextFaults.Clear();

        Lay("简体中文 繁體中文 한국어 русский żółć œ… 🗡");
        Lay("한국어 русский żółć", language: "zh-Hant");

        Assert.Equal(["🗡"], TextFaults.MissingGlyphs);
    }

    [Theory]
    [InlineData(16, 1)]
    [InlineData(27, 2)]
    [InlineData(32, 3)]
    [InlineData(36, 3)]
    public void StrokesAreEvenAndUnbrokenAtAnySize(int em, int stroke)
    {
        Pixmap picture = Fonts.Find('川', "ja", TextSize.Body, 1)!.Picture(em, outline: false).Picture;

        int third = picture.Height / 3;
        // This character is three upright strokes, so a row a third of the way down crosses each
        // once, and the runs of white are their widths.
        string row = string.Concat(Enumerable.Range(0, picture.Width).Select(x => picture[x, third] == Color.White ? '#' : ' '));
        Assert.Equal([stroke, stroke, stroke], row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(run => run.Length));
        // The rightmost stroke must be white at every height, with no gap from top to bottom.
        Assert.All(Enumerable.Range(0, picture.Height), y => Assert.Equal(Color.White, picture[row.LastIndexOf('#'), y]));
        // Partly transparent pixels are expected only where strokes are one pixel wide.
        Assert.Equal(stroke == 1, picture.Pixels.Any(pixel => pixel.A is > 0 and < byte.MaxValue));
    }

    /// <summary>
    /// With the default width, only newlines break lines.
    /// </summary>
    private static TextLayout Lay(string text, float maxWidth = float.PositiveInfinity, string language = "en", bool rich = true)
    {
        var layout = new TextLayout();
        layout.Set(new TextRequest(text, language, TextSize.Large, TextAlign.Left, maxWidth, rich, Zoom: 4));
        return layout;
    }

    private static string Spell(Span<Letter> letters) =>
        string.Concat(letters.ToArray().Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
}
