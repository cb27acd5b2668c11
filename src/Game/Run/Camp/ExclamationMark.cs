/*
 * Decides once, at start, whether the mark shows, by comparing unlock prices with the kill count,
 * and hides it as soon as an agent enters its cell.
 */
namespace SevenDawns.Game.Run.Camp;

/// <summary>Hops before the camp's shop when something there is affordable, until the hero has been to look.</summary>
public sealed class ExclamationMark(ShopData unlocksShopData) : Component, ICellListener
{
    private const float HopSeconds = 0.5f;
    private static readonly float HopHeight = Px(4);

    public bool Show { get => Node.Active; set => Node.Active = value; }

    public void AgentEnters(Agent agent) => Show = false;

    public void AgentExits(Agent agent)
    {
    }

    /// <summary>
    /// The price follows an item's position within its own pool, counted from zero: the third item
    /// of any unlock pool is priced at index 2. Unsellable items still take up an index.
    /// </summary>
    public bool CanUnlockAnythinNewFromUnlocksShop() => unlocksShopData.Pools
        .Where(pool => pool.Type == ShopItemTypeEnum.unlock)
        .SelectMany(pool => pool.Items.Index())
        .Any(offer => offer.Item.CanBeSold && GameParams.UnlocksMetacurrencyPrice(offer.Index) <= Globals.KillCount);

    protected override void OnStart()
    {
        Node.AddIcon("camp/props/Exclamation").Node.MoveLocalYTo(HopHeight, HopSeconds).Eased(Ease.InOutSine).PingPong();
        Show = CanUnlockAnythinNewFromUnlocksShop();
    }
}
