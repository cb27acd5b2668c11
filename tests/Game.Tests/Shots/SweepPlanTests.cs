using System.Globalization;
using SevenDawns.Workbench.Shots.Sweep;

namespace SevenDawns.Game.Tests.Shots;

public sealed class SweepPlanTests
{
    // Both sizes of a shape are of that shape, to a pixel's rounding, on every edition.
    [Fact]
    public void EverySizeIsOfItsShape()
    {
        foreach (WindowShape shape in SweepPlan.Shapes)
        {
            float[] sides = [.. shape.Name.Split(':').Select(side => float.Parse(side, CultureInfo.InvariantCulture))];
            foreach (Vector2 size in shape.Platforms.SelectMany(platform => new[] { shape.SmallOn(platform), shape.LargeOn(platform) }))
            {
                Assert.InRange(size.X / size.Y, sides[0] / sides[1] * 0.99f, sides[0] / sides[1] * 1.01f);
            }
        }
    }

    // The phones are played alike, so one stands for the other where a shape has both.
    [Fact]
    public void TheWholeSweepHasEveryLanguageInEachShapeOnEachEditionOfIt()
    {
        List<SweepCell> cells = [.. SweepPlan.All()];
        static Globals.Platform Played(WindowShape shape, Globals.Platform platform) =>
            platform == Globals.Platform.iOS && shape.Platforms.Contains(Globals.Platform.Android) ? Globals.Platform.Android : platform;

        Assert.All(SweepPlan.Shapes.SelectMany(shape => shape.Platforms.Select(platform => (shape, platform: Played(shape, platform)))), pair =>
            Assert.Equal(
                SweepPlan.Locales.Order(),
                cells.Where(cell => cell.Shape == pair.shape && cell.Platform == pair.platform && cell.Size == pair.shape.SmallOn(pair.platform))
                    .Select(cell => cell.Locale).Order()));
        Assert.DoesNotContain(cells, cell => cell.Platform == Globals.Platform.iOS && cell.Shape.Platforms.Contains(Globals.Platform.Android));
        Assert.Equal(cells.Count, cells.Select(cell => cell.Folder).Distinct().Count());
    }

    // The sample that every change is checked with holds each shape once, and between them every edition and language.
    [Fact]
    public void TheSampleHasEachShapeOnceAndEveryEditionAndLanguage()
    {
        List<SweepCell> sample = [.. SweepPlan.Sample()];

        Assert.Equal(SweepPlan.Shapes, sample.Select(cell => cell.Shape));
        Assert.Equal(Enum.GetValues<Globals.Platform>().Order(), sample.Select(cell => cell.Platform).Distinct().Order());
        Assert.Equal(SweepPlan.Locales.Order(), sample.Select(cell => cell.Locale).Distinct().Order());
        Assert.Equal(sample, SweepPlan.Sample());
    }

    private static float Zoom(Vector2 window) => MathF.Min(window.X / Camera.Width, window.Y / Camera.Height);

    // From the least window that the game keeps to, each size is the first past a half step of the view's zoom: past a half
    // the interface is drawn a whole zoom larger, past a whole the usual sizes of text take a dot more; a pixel less and the
    // view is at the step or below it. Each is of its shape, and they go on to about the short side of the largest screens.
    [Fact]
    public void TheTightestSizesAreTheFirstPastEachHalfStepOfTheZoom()
    {
        foreach (WindowShape shape in SweepPlan.Shapes)
        {
            Vector2[] sizes = [.. SweepPlan.Tightest(shape)];

            Assert.Equal(1.5f, Zoom(sizes[0]));
            Assert.True(sizes[0].X == 720 || sizes[0].Y == 405, $"{sizes[0]} is not the least window of {shape.Name}");
            Assert.All(sizes.Index().Skip(1), step =>
            {
                float half = 1 + (step.Index * 0.5f);
                Assert.InRange(Zoom(step.Item - Vector2.One), half - 0.5f, half);
                Assert.True(Zoom(step.Item) > half, $"{step.Item} is drawn as a zoom of {half} is");
            });
            Assert.All(sizes, size => Assert.InRange(size.X / size.Y / (shape.Large.X / shape.Large.Y), 0.99f, 1.01f));
            Assert.InRange(sizes.Max(size => MathF.Min(size.X, size.Y)), 1900, 2200);
        }
    }

    // Each language meets the least window, every step of the zoom that every shape reaches, and the odd screens; each
    // edition of a shape meets a step of the interface's pictures and one of its words, and none is swept in windows that
    // it never opens.
    [Fact]
    public void TheSweepBetweenMeetsEveryLanguageAtEveryKindOfSize()
    {
        List<SweepCell> cells = [.. SweepPlan.Between()];
        bool Odd(SweepCell cell) => !SweepPlan.Shapes.Contains(cell.Shape);
        static float Step(SweepCell cell) => MathF.Floor(Zoom(cell.Size) * 2) / 2;

        for (float step = 1.5f; step <= 4.5f; step += 0.5f)
        {
            Assert.Equal(SweepPlan.Locales.Order(), cells.Where(cell => !Odd(cell) && Step(cell) == step).Select(cell => cell.Locale).Distinct().Order());
        }

        Assert.All(SweepPlan.Shapes.SelectMany(shape => shape.Platforms.Where(platform => !shape.OwnScreens.ContainsKey(platform))
            .Select(platform => (shape, platform: platform == Globals.Platform.iOS && shape.Platforms.Contains(Globals.Platform.Android) ? Globals.Platform.Android : platform))), pair =>
            Assert.Equal([0f, 0.5f], cells.Where(cell => cell.Shape == pair.shape && cell.Platform == pair.platform)
                .Select(cell => Step(cell) % 1).Distinct().Order()));
        Assert.Equal(SweepPlan.Locales.Order(), cells.Where(Odd).Select(cell => cell.Locale).Distinct().Order());
        Assert.Contains(cells, cell => cell.Size == new Vector2(5120, 1440));
        Assert.Contains(cells, cell => cell.Size == new Vector2(1080, 2400) && cell.Platform == Globals.Platform.Android);
        Assert.DoesNotContain(cells, cell => cell.Platform is Globals.Platform.NintendoSwitch or Globals.Platform.iOS);
        Assert.Equal(cells.Count, cells.Select(cell => cell.Folder).Distinct().Count());
    }

    // Drawn windows keep to the shapes and sizes that the game is played in, each on an edition that opens windows of its
    // shape, reach both ends of the proportions, meet every language and edition, and come again with their seed alone.
    [Fact]
    public void TheWindowsDrawnAtRandomKeepToTheGamesShapesAndEditions()
    {
        List<SweepCell> cells = [.. SweepPlan.Random(seed: 7, count: 400)];
        static float Proportion(SweepCell cell) => cell.Size.X / cell.Size.Y;

        Assert.All(cells, cell =>
        {
            Assert.InRange(Proportion(cell), 9f / 21 * 0.99f, 21f / 9 * 1.01f);
            Assert.InRange(MathF.Min(cell.Size.X, cell.Size.Y), 405, 2200);
            Assert.InRange(Zoom(cell.Size), 1.5f, 2200f / Camera.Height);
            Assert.True(cell.Platform switch
            {
                Globals.Platform.PC or Globals.Platform.SteamDeck => Proportion(cell) >= 0.75f,
                Globals.Platform.NintendoSwitch => Proportion(cell) >= 1.33f,
                _ => Proportion(cell) <= 0.75f || Proportion(cell) >= 1.33f,
            }, $"{cell.Platform} opens no window of {cell.Size}");
        });
        Assert.InRange(cells.Min(Proportion), 9f / 21, 0.5f);
        Assert.InRange(cells.Max(Proportion), 2.1f, 21f / 9 * 1.01f);
        Assert.Equal(SweepPlan.Locales.Order(), cells.Select(cell => cell.Locale).Distinct().Order());
        Assert.Equal(Enum.GetValues<Globals.Platform>().Except([Globals.Platform.iOS]).Order(), cells.Select(cell => cell.Platform).Distinct().Order());
        Assert.Equal(cells.Select(cell => cell.Folder), SweepPlan.Random(seed: 7, count: 400).Select(cell => cell.Folder));
        Assert.NotEqual(cells.Select(cell => cell.Size), SweepPlan.Random(seed: 8, count: 400).Select(cell => cell.Size));
    }

    // Shots that broke off, or took no picture, count against their cell rather than passing as clean.
    [Theory]
    [InlineData("""{"shots":5,"missingTexts":0,"missingGlyphs":1,"overflows":2,"smallTexts":3,"overlaps":4,"errors":0}""", 10)]
    [InlineData("""{"shots":5,"missingTexts":0,"missingGlyphs":0,"overflows":0,"smallTexts":0,"overlaps":0,"errors":0}""", 0)]
    [InlineData("""{"shots":0,"missingTexts":0,"missingGlyphs":0,"overflows":0,"smallTexts":0,"overlaps":0,"errors":0}""", 1)]
    [InlineData("Unhandled exception. System.InvalidOperationException", 1)]
    [InlineData(null, 1)]
    public void ACellCountsWhatItsShotsFound(string? lastLine, int faults)
    {
        SweepCell cell = SweepPlan.Sample().First();

        Assert.Equal(faults, CellResult.From(cell, lastLine).Faults);
    }
    // The same fault in other pictures, places and words is one kind, counted once a cell; another fault is another kind.
    [Fact]
    public void TheTableCountsEachKindOfFaultOnceACell()
    {
        SweepCell[] cells = [.. SweepPlan.Sample().Take(2)];
        string figures = """{"shots":5,"missingTexts":0,"missingGlyphs":0,"overflows":0,"smallTexts":1,"overlaps":2,"errors":0}""";
        CellResult[] results =
        [
            CellResult.From(cells[0], ["a.png: Hud/Box 'Ab' over Hud/Coins, 3x4 at 5,6", "b.png: Hud/Box 'Cd' over Hud/Coins, 7x8 at -9,10", figures]),
            CellResult.From(cells[1], ["a.png: Hud/Box 'Ef' over Hud/Coins, 1x1 at 0,0", "Too small to read: 名 (12 px to the em, where Latin letters have 20)", figures]),
        ];

        string[] kinds = [.. SweepTable.Write(results, [.. SweepPlan.Locales]).Split('\n').Where(line => line.StartsWith("- ", StringComparison.Ordinal))];

        Assert.Equal(
            ["- in 2 cells: Hud/Box '…' over Hud/Coins", "- in 1 cells: Too small to read: '…' (12 px to the em, where Latin letters have 20)"],
            kinds);
    }
}
