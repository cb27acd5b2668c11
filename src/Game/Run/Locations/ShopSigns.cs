namespace SevenDawns.Game.Run.Locations;

/// <summary>Every stand a run can come across: tile upgrades on the left of a shop room, wares on the right.</summary>
public sealed record ShopSigns(ShopSign[] Left, ShopSign[] Right, ShopSign MoonlitPortShop, ShopSign WarriorGamble)
{
    public IEnumerable<ShopSign> All => [MoonlitPortShop, WarriorGamble, .. Left, .. Right];

    public ShopSign? Named(string technicalName) => All.FirstOrDefault(sign => sign.TechnicalName == technicalName);
}
