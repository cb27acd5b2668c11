using System.Text.Json.Serialization;

namespace SevenDawns.Game.Run.Shops.Items;

/// <summary>The designer's record of one thing for sale. Every shop that lists it shares the record.</summary>
public abstract class ShopItemData
{
    protected const string Table = "ShopAndNPC";

    private const int MaxScaledPrice = 99;

    public CurrencyEnum currency;
    public int price;
    public bool scalePriceWithMaxDay;

    /// <summary>What pools list it by, and the run's file remembers it by.</summary>
    public abstract string RecordName { get; }

    public abstract string Name { get; }

    public abstract string Description { get; }

    public abstract string ItemTypeName { get; }

    public abstract ShopItemTypeEnum ShopItemTypeEnum { get; }

    /// <summary>The kind of slot that it stands on.</summary>
    public virtual ShopItemTypeEnum SlotType => ShopItemTypeEnum;

    public abstract Sprite? Sprite { get; }

    public virtual bool CanBeOnSale => true;

    public virtual bool CanBeSold => true;

    /// <summary>Its weight in a random pool.</summary>
    public float Probability { get; init; } = 1;

    [JsonIgnore]
    public int Price => scalePriceWithMaxDay
        ? Math.Min(price * Math.Max(1, UnlocksManager.Instance.HighestDayCompleted), MaxScaledPrice)
        : price;

    public string ItemTypeColorHex => ShopItemTypeEnum switch
    {
        ShopItemTypeEnum.skill => Colors.celesteHex,
        ShopItemTypeEnum.consumable => Colors.greenHex,
        ShopItemTypeEnum.service => Colors.orangeHex,
        ShopItemTypeEnum.shopUpgrade => Colors.paleYellowHex,
        _ => Colors.pinkishHex,
    };

    /// <summary>Adds to a new widget's picture whatever the <see cref="Sprite"/> alone does not show.</summary>
    public virtual void Initialize(Node parent) { }

    /// <summary>Hands the goods over. They have been paid for, and the purchase is saved right afterwards.</summary>
    public abstract void Buy(Shop shop);

    protected static string Text(string key) => LocalizationUtils.LocalizedString(Table, key);

    protected static string Term(string key) => LocalizationUtils.LocalizedString("Terms", key);
}
