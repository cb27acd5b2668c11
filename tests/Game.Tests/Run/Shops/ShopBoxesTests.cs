/*
 * Checks that the info box of a ware can be read whole beside the box of the stand's offer. For
 * each window and language it goes through all shops, hovers every ware, compares the areas and
 * opacity of the boxes, and then moves the pointer away. An offer that stands aside is still open
 * but fully transparent, so OpenBoxes finds it and Shown does not.
 */
using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.Run.Shops;

public sealed class ShopBoxesTests
{
    // Windows just past a step of the zoom, where some ware's box reaches the stand's offer; and others, where the offer has no
    // cause to stand aside.
    [Theory]
    [InlineData("de", 812, 406, true)]
    [InlineData("ru", 721, 481, true)]
    [InlineData("fr", 1622, 811, false)]
    [InlineData("de", 1441, 961, false)]
    [InlineData("pl", 721, 577, false)]
    [InlineData("ja", 1920, 1080, false)]
    public void TheBoxPointedAtIsReadWholeAndTheStandsOfferComesBackAfter(string language, int width, int height, bool reaches)
    {
        using var game = new HeadlessGame { Window = new FixedWindow(new Vector2(width, height)) };
        game.Options = game.Options with { SystemLanguage = language };
        ShopVisit visit = ShopVisit.Enter(game.WithSave());
        int asides = 0;
        for (int i = 0; i < ShopCatalog.Shops.Count; i++)
        {
            ShopData shop = ShopCatalog.Shops[i];
            string stand = ShopCatalog.Stands[i % ShopCatalog.Stands.Count].TechnicalName;
            // At least one ware is taken from each pool, even from a pool that starts without
            // slots.
            string[] goods = [.. shop.Pools.SelectMany(pool => pool.ItemNames.Take(Math.Max(1, pool.NSlotsInitial)))];
            visit.Staged(shop.TechnicalName, goods, coins: 12, stand);
            // Nothing is hovered yet, so the only open box is the stand's.
            InfoBox offer = OpenBoxes().Single();
            foreach (ShopItemUI item in visit.Shop.Items)
            {
                game.Hands.Hover(item.Position);
                // Gives the fading time to finish, which is why the offer must then be at exactly
                // 0 or 1.
                game.RunFor(0.6f);
                string where = $"{item.Data.RecordName} beside {stand} in {shop.TechnicalName}";
                InfoBox pointed = Assert.Single(OpenBoxes(), box => box != offer);
                Assert.Equal(1, pointed.Node.Alpha);
                Assert.True(offer.Node.Alpha is 0 or 1, $"{where}: half faded");
                // The offer gives way only when the two areas really overlap.
                Assert.Equal(pointed.Area.Overlaps(offer.Area), offer.IsAside);
                Assert.False(Shown().Any(box => box != pointed && box.Area.Overlaps(pointed.Area)), $"{where}: boxes over boxes");
                asides += offer.IsAside ? 1 : 0;
            }

            // A point one full view height from the stand, where the pointer touches no ware.
            game.Hands.Hover(visit.Stand.Node.Position - new Vector2(0, Camera.View.Size.Y));
            game.RunFor(0.6f);
            Assert.Equal([offer], Shown());
        }

        // Counted over all shops, since a single overlap is enough for a window of the first kind.
        Assert.Equal(reaches, asides > 0);
    }

    private static List<InfoBox> OpenBoxes() => [.. Stage.FindAll<InfoBox>().Where(box => box.IsOpen)];

    private static List<InfoBox> Shown() => [.. OpenBoxes().Where(box => box.Node.Alpha > 0)];
}
