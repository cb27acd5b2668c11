namespace SevenDawns.Game.Tests.UI;

public sealed class PadLetteringTests
{
    /// <summary>
    /// A face button's letter is read at a glance on a small round badge, so it must differ from the letters it could be
    /// taken for in a good share of its pixels, not in one lone pixel that a zoom or a blur can swallow.
    /// </summary>
    [Theory]
    [InlineData("buttons/A", "letters/H")]
    [InlineData("buttons/A", "buttons/B")]
    [InlineData("buttons/B", "letters/D")]
    [InlineData("buttons/B", "letters/8")]
    [InlineData("buttons/X", "buttons/Y")]
    [InlineData("buttons/X", "letters/K")]
    [InlineData("buttons/Y", "letters/V")]
    [InlineData("buttons/Y", "letters/T")]
    public void AFaceButtonsLetterStandsApartFromLettersItCouldBeTakenFor(string letter, string lookalike)
    {
        Pixmap mine = Sprites.Get($"glyphs/{letter}").Picture;
        Pixmap other = Sprites.Get($"glyphs/{lookalike}").Picture;

        Assert.Equal(5, mine.Height);
        Assert.InRange(mine.Width, 5, 5);
        Assert.InRange(Differences(mine, other), 5, int.MaxValue);
    }

    // The narrower letter is set in the middle of the wider one's box, as a badge centres it.
    private static int Differences(Pixmap a, Pixmap b)
    {
        int width = Math.Max(a.Width, b.Width);
        int offsetA = (width - a.Width) / 2;
        int offsetB = (width - b.Width) / 2;
        int count = 0;
        for (int y = 0; y < 5; y++)
        {
            for (int x = 0; x < width; x++)
            {
                count += (a[x - offsetA, y].A > 0) != (b[x - offsetB, y].A > 0) ? 1 : 0;
            }
        }

        return count;
    }
}
