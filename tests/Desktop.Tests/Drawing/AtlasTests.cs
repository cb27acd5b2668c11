using SevenDawns.Desktop.Drawing;

namespace SevenDawns.Desktop.Tests.Drawing;

public sealed class AtlasTests
{
    /// <summary>
    /// Pictures of a few pixels, a letter to each colour ('.' clear, 'r' red, 'g' half-clear green, 'b' blue; a silhouette's 'w' clear, 'H' half-clear and 'W' solid white), and the
    /// same as the atlas stores them: ringed by a margin that repeats the edge, in the atlas's colours or as a silhouette.
    /// </summary>
    [Theory]
    [InlineData(new[] { "rb" }, false, new[] { "rrbb", "rrbb", "rrbb" })]
    [InlineData(new[] { "r", "g", "b" }, false, new[] { "rrr", "rrr", "ggg", "bbb", "bbb" })]
    [InlineData(new[] { "r.g", "gbr" }, false, new[] { "rr.gg", "rr.gg", "ggbrr", "ggbrr" })]
    [InlineData(new[] { "r.g", "gbr" }, true, new[] { "WWwHH", "WWwHH", "HHWWW", "HHWWW" })]
    [InlineData(new[] { "g" }, true, new[] { "HHH", "HHH", "HHH" })]
    [InlineData(new[] { "rgb.rrgbb.gr.bgrbbgr.rgb.rgbrg.bbrg.g" }, true, new[] { "WWHWwWWHWWwHWwWHWWWHWwWHWwWHWWHwWWWHwHH", "WWHWwWWHWWwHWwWHWWWHWwWHWwWHWWHwWWWHwHH", "WWHWwWWHWWwHWwWHWWWHWwWHWwWHWWHwWWWHwHH" })]
    [InlineData(new[] { "rgb.rrgbb.gr.bgrbbgr.rgb.rgbrg.bbrg.g", "bgrr.gbrgbbr.grgbbrrbbgrg.rbbgrbg.rrg" }, false, new[] { "rrgb.rrgbb.gr.bgrbbgr.rgb.rgbrg.bbrg.gg", "rrgb.rrgbb.gr.bgrbbgr.rgb.rgbrg.bbrg.gg", "bbgrr.gbrgbbr.grgbbrrbbgrg.rbbgrbg.rrgg", "bbgrr.gbrgbbr.grgbbrrbbgrg.rbbgrbg.rrgg" })]
    public void TheMarginRepeatsEachEdgeOfThePicture(string[] rows, bool silhouette, string[] stored)
    {
        var picture = new Pixmap(rows[0].Length, rows.Length);
        for (int y = 0; y < rows.Length; y++)
        {
            for (int x = 0; x < rows[y].Length; x++)
            {
                picture[x, y] = Colours[rows[y][x]];
            }
        }

        uint[] pixels = Atlas.WithMargin(picture, silhouette);

        Assert.Equal([.. stored.SelectMany(row => row.Select(letter => Stored[letter]))], pixels);
    }

    [Theory]
    [InlineData(0, 0, false, 4, 0u)]
    [InlineData(0, 1, false, 6, 0u)]
    [InlineData(2, 0, true, 8, 0x00FFFFFFu)]
    public void AnEmptyPictureIsStoredAsItsClearMargin(int width, int height, bool silhouette, int length, uint clear)
    {
        Assert.Equal(Enumerable.Repeat(clear, length), Atlas.WithMargin(new Pixmap(width, height), silhouette));
    }

    private static readonly Dictionary<char, Color> Colours = new()
    {
        ['.'] = Color.Clear,
        ['r'] = new Color(200, 0, 0),
        ['g'] = new Color(0, 150, 0, 128),
        ['b'] = new Color(0, 0, 200),
    };

    private static readonly Dictionary<char, uint> Stored = new()
    {
        ['.'] = 0,
        ['r'] = 0xFFC80000,
        ['g'] = 0x80009600,
        ['b'] = 0xFF0000C8,
        ['w'] = 0x00FFFFFF,
        ['W'] = 0xFFFFFFFF,
        ['H'] = 0x80FFFFFF,
    };
}
