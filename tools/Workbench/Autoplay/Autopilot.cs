/*
 * Keeps one screen object for each state a run can be in, and hands the caller whichever is up
 * now, stepping the game first if none is.
 */
using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;
using SevenDawns.Workbench.Autoplay.Screens;

namespace SevenDawns.Workbench.Autoplay;

/// <summary>Knows every screen of a run, and which of them waits for the player.</summary>
public sealed class Autopilot(Driver driver, IPlayer player, HeroEnum hero, Random chance)
{
    private readonly IScreen[] screens =
    [
        new AtTitle(driver),
        new AtGameOver(driver),
        new InCamp(driver, hero),
        new InFight(driver, player),
        new AtLanterns(driver, player),
        new AtAltar(driver, player),
        new InShop(driver, player),
        new OnMap(driver, chance),
    ];

    /// <summary>
    /// The first match in the array wins, so its order decides when two are up.
    /// </summary>
    public IScreen? Screen => Array.Find(screens, each => each.IsUp);

    /// <summary>
    /// Steps the game's frames, not real time.
    /// </summary>
    public IScreen AwaitScreen()
    {
        driver.Game.RunUntil(() => Screen != null, awaited: "anything to do");
        return Screen!;
    }
}
