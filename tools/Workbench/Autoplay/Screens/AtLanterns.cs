/*
 * Shows the player the tiles on the pedestals and presses the button of the one it picks; the base
 * class does the waiting and handles a refusal.
 */
using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;

namespace SevenDawns.Workbench.Autoplay.Screens;

/// <summary>The choice between two new tiles.</summary>
public sealed class AtLanterns(Driver driver, IPlayer player) : AtReward<NewTileReward>(driver, player)
{
    protected override bool Take(NewTileReward reward, bool choosy)
    {
        // The answer is matched against the pedestals, so the player must return one of the tiles
        // offered, or null.
        Tile? wanted = Player.NewTile([.. reward.NewTilePedestals.Select(pedestal => pedestal.Tile)], choosy);
        if (reward.NewTilePedestals.FirstOrDefault(pedestal => pedestal.Tile == wanted) is { } lantern)
        {
            Driver.Press(lantern.Button, lantern);
        }

        return wanted != null;
    }
}
