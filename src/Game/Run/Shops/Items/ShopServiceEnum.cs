namespace SevenDawns.Game.Run.Shops.Items;

/// <summary>What a keeper can do for the hero.</summary>
public enum ShopServiceEnum
{
    reroll = 0,
    heal = 1,
    get5Coins = 2,
    get10Coins = 3,
}
