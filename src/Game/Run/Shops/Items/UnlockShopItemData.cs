namespace SevenDawns.Game.Run.Shops.Items;

/// <summary>Something that turns up in runs once it has been bought. Its place in its pool sets its price.</summary>
public abstract class UnlockShopItemData : ShopItemData
{
    private readonly string kindKey;

    protected UnlockShopItemData(UnlockID unlockId, string kindKey) =>
        (UnlockId, this.kindKey, currency) = (unlockId, kindKey, CurrencyEnum.meta);

    public UnlockID UnlockId { get; }

    public override string RecordName => UnlockId.ToString();

    public override string Description => "";

    public override string ItemTypeName => string.Format(Term("Unlock"), Term(kindKey));

    public override ShopItemTypeEnum ShopItemTypeEnum => ShopItemTypeEnum.unlock;

    public override bool CanBeOnSale => false;

    public override bool CanBeSold => !UnlocksManager.Instance.Unlocked(UnlockId);

    public override void Buy(Shop shop)
    {
        UnlocksManager.Instance.Unlock(UnlockId);
        shop.ReplaceUnlock(Name);
    }
}
