namespace SevenDawns.Game.Core.Saving;

/// <summary>
/// A file can be well formed, each value in its set, and still be unsound as a whole. These give way, with a warning, and the
/// rest is kept.
/// </summary>
public static class SaveRepair
{
    private const string File = SaveDataManager.SaveDataFileName;

    public static void Apply(SaveData save)
    {
        UnlocksSaveData unlocks = save.unlocksSaveData;
        List<UnlockID> everyones = new UnlocksSaveData().unlocked;
        int missing = everyones.Except(unlocks.unlocked).Count();
        if (missing > 0)
        {
            Log.Warning($"{File} is repaired: the {missing} that every profile has are given back.");
            unlocks.unlocked = [.. unlocks.unlocked.Union(everyones)];
        }

        if (save.startingRandomDeck.Count > GameParams.startingDeckSize)
        {
            Log.Warning($"{File} holds a random deck of {save.startingRandomDeck.Count} tiles; the first {GameParams.startingDeckSize} are kept.");
            save.startingRandomDeck = [.. save.startingRandomDeck.Take(GameParams.startingDeckSize)];
        }

        if (save.lastSelectedDeckIndex == StartingDeckSelection.iRandomDeck && save.startingRandomDeck.Count == 0)
        {
            Log.Warning($"{File} chooses the random deck and holds none; the first deck is chosen instead.");
            save.lastSelectedDeckIndex = StartingDeckSelection.iMainDeck;
        }

        save.shopSaveData.ForEach(KeepKnownKinds);
    }

    /// <summary>A kind of goods that no shop sells is left out, with its number of slots beside it.</summary>
    private static void KeepKnownKinds(ShopSaveData shop)
    {
        int[] known = [.. Enumerable.Range(0, shop.shopItemTypes.Length).Where(i => Enum.IsDefined(shop.shopItemTypes[i]))];
        if (known.Length == shop.shopItemTypes.Length)
        {
            return;
        }

        Log.Warning($"{File} holds goods of an unknown kind in the shop {shop.name}; they are left out.");
        shop.nSlotsPerType = [.. known.Select(i => shop.nSlotsPerType.ElementAtOrDefault(i))];
        shop.shopItemTypes = [.. known.Select(i => shop.shopItemTypes[i])];
    }
}
