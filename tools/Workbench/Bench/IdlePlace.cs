using SevenDawns.Workbench.Playing;
using SevenDawns.Workbench.Shots;

namespace SevenDawns.Workbench.Bench;

/// <summary>Somewhere a player may leave the game waiting, reached from a game that has not started yet.</summary>
public sealed record IdlePlace(string Name, Action<HeadlessGame> Reach)
{
    public Globals.Platform Platform { get; init; } = Globals.Platform.PC;

    /// <summary>The game, booted and left there, on a window of the commonest size.</summary>
    public HeadlessGame Visit()
    {
        var game = new HeadlessGame { Window = new FixedWindow(new Vector2(1920, 1080)) };
        game.Options = game.Options with { Platform = Platform };
        try
        {
            Reach(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public override string ToString() => Name;
}
