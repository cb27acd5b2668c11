namespace SevenDawns.Game.Run.Shops;

/// <summary>What a price is paid in.</summary>
public enum CurrencyEnum
{
    coins = 0,
    meta = 1,
    hp = 2,
    maxHP = 3,
}
