using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;

namespace SevenDawns.Workbench.Autoplay.Screens;

/// <summary>The offer to upgrade a tile.</summary>
public sealed class AtAltar(Driver driver, IPlayer player) : AtReward<TileUpgradeReward>(driver, player)
{
    // On its way to the altar the tile passes over the button.
    private const float GlideSeconds = 0.5f;

    public static void Upgrade(Driver driver, TileUpgradeReward altar, Tile tile)
    {
        // A tile already in the mouth would be taken back by picking it.
        if (altar.Slot.Tile != tile)
        {
            driver.Pick(tile.TileContainer!);
        }

        driver.Game.RunUntil(() => altar.Slot.Tile == tile && altar.Button.CanBePressed);
        driver.Game.RunFor(GlideSeconds);
        driver.Press(altar.Button);
        driver.Game.RunUntil(() => altar.UpgradeAnimationInProgress);
    }

    protected override bool Take(TileUpgradeReward reward, bool choosy)
    {
        Tile? tile = Player.TileToUpgrade(reward.TileUpgrade!, choosy);
        if (tile != null)
        {
            Upgrade(Driver, reward, tile);
        }

        return tile != null;
    }
}
