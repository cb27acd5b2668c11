namespace SevenDawns.Game.Run.Locations;

/// <summary>Every stand a run can come across: tile upgrades on the left of a shop room, wares on the right.</summary>
public sealed record ShopSigns(
    ShopComponent[] Left, ShopComponent[] Right, ShopComponent MoonlitPortShop, ShopComponent WarriorGamble)
{
    public IEnumerable<ShopComponent> All => [MoonlitPortShop, WarriorGamble, .. Left, .. Right];

    public ShopComponent? Named(string technicalName) => All.FirstOrDefault(sign => sign.TechnicalName == technicalName);
}
