namespace SevenDawns.Game.Run.Shops;

/// <summary>The designer's record of a shop. Its technical name is also that of its awning and its prop.</summary>
/// <param name="Keeper">A character, whose name also starts the keys of its lines.</param>
/// <param name="Pools">In the order of their slots, from left to right.</param>
public sealed record ShopData(string TechnicalName, string Keeper, bool GiveFreePotion, ShopItemPool[] Pools)
{
    public const float ShopItemsDeltaX = 1.3125f;

    /// <summary>Every place in the row: its kind of goods, and which of that kind it is.</summary>
    public (ShopItemTypeEnum Type, int IndexInPool)[] Places =>
        field ??= [.. Pools.SelectMany(pool => Enumerable.Range(0, pool.NSlotsMax).Select(index => (pool.Type, index)))];

    public int NMaxShopItems => Places.Length;

    public string Name => LocalizationUtils.LocalizedString("Locations", TechnicalName);

    public Vector2 PositionOfPlace(int index) => Vector2.UnitX * ShopItemsDeltaX * (index - (NMaxShopItems - 1) / 2f);

    /// <summary>The first pool of a kind. A kind without one is a fault of the shop's record, which is told.</summary>
    public ShopItemPool? GetShopItemPoolOfType(ShopItemTypeEnum type)
    {
        ShopItemPool? pool = Pools.FirstOrDefault(pool => pool.Type == type);
        if (pool == null)
        {
            // The line is searched for as it stands, braces and all.
            Log.Error("ShopItemPoolOfType: requested type: '{type}' not defined in the pools (in the shop Inspector)");
        }

        return pool;
    }

    public ShopSaveData NewSaveData() =>
        new(TechnicalName, [.. Pools.Select(pool => pool.Type)], [.. Pools.Select(pool => pool.NSlotsInitial)]);
}
