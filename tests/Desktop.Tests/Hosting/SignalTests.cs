using System.Diagnostics;
using SevenDawns.Desktop.Hosting;

namespace SevenDawns.Desktop.Tests.Hosting;

/// <summary>
/// The signals by which a terminal, a desktop or the system ends the game, alone and together, as a log-out sends a hang-up
/// and then a termination: the game ends in good order and keeps what it would keep on quitting from its menu.
/// </summary>
public sealed class SignalTests : IDisposable
{
    private const string TitleShown = $"Showing the scene {SceneNames.TitleScreen}.";

    private readonly string scratch = Directory.CreateTempSubdirectory("seven-dawns-").FullName;

    private string Folder => Path.Combine(scratch, "data");

    public void Dispose() => Process.Start("rm", ["-rf", scratch]).WaitForExit();

    [UnixTheory("signals")]
    [InlineData("QUIT")]
    [InlineData("TERM TERM")]
    [InlineData("HUP TERM")]
    [InlineData("INT QUIT")]
    [InlineData("QUIT QUIT QUIT")]
    public void SignalsThatComeTogetherEndTheGameOnceInGoodOrder(string signals)
    {
        using RealGame game = RealGame.Launch("--data-dir", Folder);
        game.AwaitLine(TitleShown);

        foreach (string signal in signals.Split(' '))
        {
            game.Signal(signal);
        }

        Assert.Equal(0, game.AwaitExit());
        Assert.True(File.Exists(Path.Combine(Folder, "Preferences.json")), $"Nothing was saved on the way out:\n{game.Output}");
    }

    /// <summary>A game stuck for good is ended by a signal that comes once the end in good order should long be over.</summary>
    [UnixTheory("signals")]
    [InlineData("TERM", 143)]
    [InlineData("INT", 130)]
    public void AGameThatHangsIsEndedByTheSignalAfterTheGrace(string signal, int killed)
    {
        using RealGame game = RealGame.HungAt(TitleShown, Path.Combine(scratch, "log"), "--data-dir", Folder);
        game.AwaitLogged(TitleShown);

        game.Signal(signal);
        game.Signal(signal);
        Assert.False(game.EndsWithin(EndSignals.Grace / 2), "A second signal at once ended the game before it could end in good order.");

        Thread.Sleep((EndSignals.Grace / 2) + TimeSpan.FromSeconds(1));
        game.Signal(signal);
        Assert.True(game.EndsWithin(TimeSpan.FromSeconds(5)), "A game that hangs could not be ended.");
        Assert.Equal(killed, game.AwaitExit());
    }
}
