/*
 * Picks attack kinds for a reward and makes a tile of each with a random level. A recently
 * unlocked kind takes the first place, and the generator fills the rest. Each call of Tiles uses
 * up one waiting unlock and saves the game when there is one.
 */
namespace SevenDawns.Game.Run.Rewards;

/// <summary>Chooses the tiles that a reward offers: a fresh unlock first, and never only kinds that the deck has.</summary>
public static class NewTileDraw
{
    private const int FewestSlots = 2;
    private const int MostSlots = 4;

    /// <summary>A deck may hold every kind there is. The last draw then stands.</summary>
    private const int MaxDraws = 100;

    /// <summary>
    /// Rolled anew at each read, so every tile gets its own level from 2 to 4.
    /// </summary>
    private static int RandomTileLevel => Rng.Rules.Range(FewestSlots, MostSlots + 1);

    public static List<Tile> Tiles(int count) =>
    [
        .. GetPseudoRandomAttackEnums(count)
            .Select(kind => TilesFactory.Instance.Create(kind, RandomTileLevel, AttackEffectEnum.None, TileEffectEnum.None)),
    ];

    private static AttackEnum[] GetPseudoRandomAttackEnums(int count)
    {
        AttackEnum[] unlocked = TakeRecentlyUnlocked() is { } kind ? [kind] : [];
        AttackEnum[] drawn;
        int draws = 0;
        do
        {
            drawn = TilesFactory.Instance.PseudoRandomAttackEnumsGenerator.GetNextN(count - unlocked.Length);
        }
        // Draws again if the unlocked kind comes up twice or if all offers are in the deck. With a
        // count of 3 and an unlock, only 2 are drawn, so the deck check cannot reach 3 and the
        // unlock counts as the new kind.
        while (++draws < MaxDraws
            && (drawn.Intersect(unlocked).Any() || drawn.Intersect(TilesManager.Instance.DeckAttackEnums).Count() == count));

        return [.. unlocked, .. drawn];
    }

    private static AttackEnum? TakeRecentlyUnlocked()
    {
        UnlocksManager unlocks = UnlocksManager.Instance;
        if (unlocks.RecentlyUnlockedTilesID is not [UnlockID id, ..])
        {
            return null;
        }

        // Removed and saved before the lookup, so an unknown ID is dropped as well and does not
        // block the ones behind it.
        unlocks.RecentlyUnlockedTilesID.RemoveAt(0);
        unlocks.PopulateSaveData(SaveDataManager.Instance.saveData);
        SaveDataManager.Instance.StoreSaveData();
        if (ID.tilesID.TryGetValue(id, out AttackEnum kind))
        {
            return kind;
        }

        Log.Warning($"RecentlyUnlockedTilesID contains an ID that is not available in this version of the game: {id}.");
        return null;
    }
}
