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

        Match phases = Regex.Match(
            Assert.Single(lines),
            $@"^Info: {Told}window (\d+) ms, sound (\d+) ms, boot (\d+) ms, {SceneNames.GameInitialization} (\d+) ms, {SceneNames.TitleScreen} (\d+) ms\.$");
        Assert.True(phases.Success, lines[0]);
        int[] times = [.. phases.Groups.Values.Skip(1).Select(group => int.Parse(group.Value, CultureInfo.InvariantCulture))];
        Assert.Equal(times.Order(), times);
        Assert.True(times[0] > 0);
    }
}
