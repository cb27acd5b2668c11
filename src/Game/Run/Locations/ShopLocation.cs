/*
 * Holds the two stands assigned to a shop and derives its key and display name from them. Until
 * AssignShopComponents has supplied both, the name falls back to a plain "shop".
 */
namespace SevenDawns.Game.Run.Locations;

/// <summary>A stop between two fights, whose two stands are dealt anew for every run.</summary>
public sealed class ShopLocation : Location
{
    public ShopComponent? LeftShopComponent { get; private set; }

    public ShopComponent? RightShopComponent { get; private set; }

    /// <summary>
    /// Changes with the stands: a missing one leaves its side blank, so with neither assigned this
    /// is "_".
    /// </summary>
    public override string TechnicalName => $"{LeftShopComponent?.TechnicalName}_{RightShopComponent?.TechnicalName}";

    public override string Name => (LeftShopComponent, RightShopComponent) is ({ } left, { } right)
        ? $"{NameOf(left)}\n&\n{NameOf(right)}"
        : "shop";

    public void AssignShopComponents(ShopComponent? leftShop, ShopComponent? rightShop) =>
        (LeftShopComponent, RightShopComponent) = (leftShop, rightShop);

    private static string NameOf(ShopComponent stand) => LocalizationUtils.LocalizedString(Table, stand.TechnicalName);
}
