namespace SevenDawns.Engine.Tests.Rendering;

public sealed class ColorTests
{
    // Black on white is as far apart as colours go, a colour on itself not at all; the grey 777777 on white falls just short
    // of the 4.5 that plain text asks, where channels taken as light without the screen's curve would put it well past.
    [Theory]
    [InlineData("ffffff", "000000", 21)]
    [InlineData("000000", "ffffff", 21)]
    [InlineData("c73250", "c73250", 1)]
    [InlineData("777777", "ffffff", 4.48)]
    [InlineData("0000ff", "000000", 2.44)]
    public void ContrastIsTheRatioOfTheLightTheTwoGive(string a, string b, double expected) =>
        Assert.Equal(expected, Color.Contrast(Color.Parse(a), Color.Parse(b)), 0.01);
}
