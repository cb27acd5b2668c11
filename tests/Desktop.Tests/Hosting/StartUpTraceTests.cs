/*
 * Starts the real game with and without the developer option, waits for the title, ends it with
 * TERM and looks for the start-up line in its output. The output is searched only after the exit,
 * when the game can print no more. Without the option the line must be absent; with it, it must
 * come once, with its phases in order.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace SevenDawns.Desktop.Tests.Hosting;

public sealed class StartUpTraceTests : IDisposable
{
    private const string TitleShown = $"Showing the scene {SceneNames.TitleScreen}.";
    private const string Told = "Start-up, from the program's entry: ";

    private readonly string folder = Directory.CreateTempSubdirectory("seven-dawns-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [UnixTheory("signals")]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADeveloperIsToldWhenEachPhaseOfTheStartWasOver(bool developer)
    {
        using RealGame game = RealGame.Launch(["--data-dir", folder, .. developer ? (string[])["--developer"] : []]);
        game.AwaitLine(TitleShown);
        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit());

        string[] lines = [.. game.Output.Split('\n').Where(line => line.Contains(Told, StringComparison.Ordinal))];
        if (!developer)
        {
            Assert.Empty(lines);
            return;
        }

        // The sound device opens on a thread of its own, so its phase ends anywhere after the window's; without a sound card,
        // long before the title.
        Match told = Regex.Match(Assert.Single(lines), $@"^Info: {Told}(?:(\w+) (\d+) ms(?:, |\.$))+$");
        // A repeated group keeps all its captures: "window 40 ms, boot 55 ms." yields the names
        // window and boot and the times 40 and 55.
        Assert.True(told.Success, lines[0]);
        string[] names = [.. told.Groups[1].Captures.Select(capture => capture.Value)];
        int[] times = [.. told.Groups[2].Captures.Select(capture => int.Parse(capture.Value, CultureInfo.InvariantCulture))];
        Assert.Equal(
            ["window", "boot", SceneNames.GameInitialization, SceneNames.TitleScreen],
            names.Where(name => name != "sound"));
        Assert.Equal(1, names.Count(name => name == "sound"));
        // IndexOf gives -1 for a missing name, so this also fails without "sound".
        Assert.True(Array.IndexOf(names, "sound") > 0);
        // Comparing with a sorted copy lets neighbouring phases share a millisecond but never go
        // back.
        Assert.Equal(times.Order(), times);
        Assert.True(times[0] > 0);
    }
}
