/*
 * Answers the questions of a run by scoring what is on offer. In a fight it reads the board, shows
 * it to the impatience counter, sets the board's caution from that count and only then asks the
 * planner, so the order of these steps matters. A potion that helps takes the place of the plan's
 * opening. Rewards and shops go by the appraisals, against a minimum or the price. The random
 * source is shared with the inner random player, so a draw by one shifts the later draws of the
 * other.
 */
using SevenDawns.Workbench.Autoplay.Tactics;

namespace SevenDawns.Workbench.Autoplay.Players;

/// <summary>Plays as a practised person would. The game is balanced by how far this player gets.</summary>
public sealed class CarefulPlayer(Random chance) : IPlayer
{
    private const int TurnsOfDaring = 30;
    private const float Daring = 0.9f;
    private const int CoinsKeptForShops = 15;
    private const float GoodTile = 0.45f;
    private const float GoodUpgrade = 0.12f;

    private readonly RandomPlayer whim = new(chance);
    private readonly Impatience impatience = new();

    public IReadOnlyList<Deed> Fight()
    {
        Board board = BoardReader.Read();
        impatience.Watch(board);

        // A dance that repeats itself is broken by daring more and, failing that, by trying anything.
        board.Caution = MathF.Pow(Daring, impatience.Turns);
        // After 30 impatient turns the caution is down from 1 to about 0.04, and about one
        // decision in four becomes a random deed.
        if (impatience.Turns > TurnsOfDaring && chance.OneIn(4))
        {
            return [whim.Anything()];
        }

        Plan plan = Planner.Best(board);
        return Drinking.Choose(board, plan) is { } potion ? [new Deed.Drink(potion)] : plan.Opening.Deeds(board);
    }

    /// <summary>
    /// A free reroll is accepted however poor the hero is. Otherwise 15 coins must remain: with 20
    /// coins, a price of 5 passes and 6 does not.
    /// </summary>
    public bool WouldReroll(int price) => price == 0 || Globals.Coins - price >= CoinsKeptForShops;

    public Tile? NewTile(IReadOnlyList<Tile> offers, bool choosy) =>
        offers.Where(tile => !choosy || TileAppraisal.Worth(tile) >= GoodTile).MaxBy(TileAppraisal.Worth);

    /// <summary>
    /// The pattern fails when no tile takes the upgrade, which gives null. A gain of exactly 0 is
    /// refused even when not choosy.
    /// </summary>
    public Tile? TileToUpgrade(TileUpgrade upgrade, bool choosy) =>
        TileAppraisal.BestUse(upgrade) is var (tile, gain) && gain > (choosy ? GoodUpgrade : 0) ? tile : null;

    public Component? Shop(IReadOnlyList<ShopItemUI> affordable, TileUpgrade? upgrade, int upgradePrice)
    {
        List<(Component Purchase, float Worth, int Price)> offers =
            [.. affordable.Select(item => (item, ShopAppraisal.Worth(item.Data), ShopAppraisal.Cost(item.Price)))];
        if (upgrade != null && TileAppraisal.BestUse(upgrade) is var (tile, gain))
        {
            offers.Add((tile, ShopAppraisal.CoinsForTileWorth * gain, upgradePrice));
        }

        // Coins that pile up are worth less than they say.
        float thrift = Globals.Coins > 2 * CoinsKeptForShops ? 0.5f : 0.8f;
        // With 31 coins, goods worth 12 at a price of 20 pass, since 12 > 10; with 30 coins they
        // fail against 16. The largest surplus wins, and null means that nothing passed.
        return offers
            .Where(offer => offer.Worth > thrift * offer.Price)
            .OrderByDescending(offer => offer.Worth - thrift * offer.Price)
            .Select(offer => offer.Purchase)
            .FirstOrDefault();
    }
}
