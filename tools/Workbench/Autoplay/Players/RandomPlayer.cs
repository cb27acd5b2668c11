/*
 * Draws at random among the deeds and goods that are allowed at the moment. Blind play gives way
 * after a long stretch of fighting without a choice of reward or goods: then the planner makes
 * most decisions. Those choices go through one helper, which resets the count of deeds. The
 * careful player calls Anything directly, which leaves that count alone.
 */
using SevenDawns.Workbench.Autoplay.Tactics;

namespace SevenDawns.Workbench.Autoplay.Players;

/// <summary>Does anything that is allowed, to get the game into states that no sensible person would.</summary>
public sealed class RandomPlayer(Random chance) : IPlayer
{
    private const int Rarely = 8;

    // Some bosses heal faster than blind play hurts them.
    private const int DeedsBeforeTrying = 300;

    /// <summary>
    /// Playing a tile is left out because Anything offers the tiles of the hand one by one, as
    /// shifts.
    /// </summary>
    private static readonly ActionEnum[] Commands = [.. Enum.GetValues<ActionEnum>().Except([ActionEnum.PlayTile])];

    private int deedsSinceReward;

    private static IEnumerable<Potion> Potions => PotionsManager.Instance.HeldPotions.Where(potion => !potion.AlreadyUsed);

    public IReadOnlyList<Deed> Fight()
    {
        // The first 299 calls since a reward are random. From the 300th on, about one in eight
        // still is, and the others follow the planner.
        if (++deedsSinceReward < DeedsBeforeTrying || chance.OneIn(Rarely))
        {
            return [Anything()];
        }

        Board board = BoardReader.Read();
        return Planner.Best(board).Opening.Deeds(board);
    }

    public Deed Anything()
    {
        HeroAttackQueue queue = Globals.Hero.AttackQueue;
        List<Deed> deeds =
            [.. Commands.Where(CombatManager.Instance.HeroActionAllowed).Select(action => new Deed.Command(action))];
        deeds.AddRange(TilesManager.Instance.hand.TCC.Tiles
            .Where(tile => tile.FullyCharged && queue.CanAddTile)
            .Select(tile => new Deed.Shift(tile)));
        // Taking tiles back undoes the queueing offered above, so these deeds join the draw only
        // now and then.
        if (chance.OneIn(Rarely))
        {
            deeds.AddRange(queue.TCC.Tiles.Select(tile => new Deed.Shift(tile)));
            // The index counts from 0 after the skip, so three queued tiles give slots 0 and 1;
            // the last has none above it.
            deeds.AddRange(queue.TCC.Tiles.Skip(1).Select((_, slot) => new Deed.Raise(slot)));
            deeds.AddRange(Potions.Where(potion => potion.CanBeUsed).Select(potion => new Deed.Drink(potion)));
        }

        return chance.Among(deeds);
    }

    public bool WouldReroll(int price) => chance.OneIn(2);

    public Tile? NewTile(IReadOnlyList<Tile> offers, bool choosy) => MostlyAny(offers);

    public Tile? TileToUpgrade(TileUpgrade upgrade, bool choosy) =>
        MostlyAny(TilesManager.Instance.Deck.FindAll(upgrade.CanUpgradeTile));

    /// <summary>
    /// A tile in the answer means the upgrade and a potion means a sale. At most one of each joins
    /// the draw, so that a large deck does not crowd out the goods.
    /// </summary>
    public Component? Shop(IReadOnlyList<ShopItemUI> affordable, TileUpgrade? upgrade, int upgradePrice) => MostlyAny<Component>(
    [
        .. affordable,
        .. TilesManager.Instance.Deck.Where(tile => upgrade?.CanUpgradeTile(tile) == true).Take(1),
        .. Potions.Where(potion => potion.CanBeSold).Take(1),
    ]);

    private T? MostlyAny<T>(IReadOnlyList<T> items)
        where T : class
    {
        // The count starts over even if the offer is refused or empty. An empty list returns null
        // without a draw.
        deedsSinceReward = 0;
        return items.Count == 0 || chance.OneIn(Rarely) ? null : chance.Among(items);
    }
}
