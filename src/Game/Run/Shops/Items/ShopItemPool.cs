namespace SevenDawns.Game.Run.Shops.Items;

/// <summary>The goods of one kind that a shop draws from, and how many slots it has for them at first and at most.</summary>
public sealed record ShopItemPool(ShopItemTypeEnum Type, int NSlotsInitial, int NSlotsMax, string[] ItemNames)
{
    private const float AvoidedWeight = 0.01f;

    public enum SelectionMode
    {
        random = 0,
        sequential = 1,
    }

    public SelectionMode Selection { get; init; }

    public ShopItemData[] Items => field ??= [.. ItemNames.Select(ShopCatalog.Item)];

    public void Initialize()
    {
        if (Type != ShopItemTypeEnum.unlock)
        {
            return;
        }

        foreach ((int index, ShopItemData item) in Items.Index())
        {
            item.price = GameParams.UnlocksMetacurrencyPrice(index);
        }
    }

    /// <summary>Distinct items; fewer than asked for when no more may be sold.</summary>
    public ShopItemData[] GetNextNItems(int n, ShopItemData[]? itemsToAvoid = null, ShopItemData[]? itemsToPrefereblyAvoid = null)
    {
        ShopItemData[] left = [.. Items.Where(item => item.CanBeSold).Except(itemsToAvoid ?? [])];
        if (Selection == SelectionMode.sequential)
        {
            return [.. left.Take(n)];
        }

        ShopItemData[] stale = itemsToPrefereblyAvoid ?? [];
        float[] weights = [.. left.Select(item => item.Probability * (stale.Contains(item) ? AvoidedWeight : 1))];
        return MyRandom.NextNFromArrayNoRepetition(left, Math.Min(n, left.Length), weights);
    }
}
