namespace SevenDawns.Game.Core.Saving;

/// <summary>A file can be well formed and still name things that do not exist. These give way, and the rest is kept.</summary>
public static class SaveRepair
{
    public static void Apply(SaveData save)
    {
        UnlocksSaveData unlocks = save.unlocksSaveData;
        List<UnlockID> everyones = new UnlocksSaveData().unlocked;
        int unknown = unlocks.unlocked.Count(id => !Enum.IsDefined(id));
        int missing = everyones.Except(unlocks.unlocked).Count();
        if (unknown + missing > 0)
        {
            Log.Warning($"{SaveDataManager.SaveDataFileName} is repaired: {unknown} unknown unlocks are left out, "
                + $"and {missing} that every profile has are given back.");
        }

        unlocks.unlocked = [.. unlocks.unlocked.Where(Enum.IsDefined).Union(everyones)];
        unlocks.recentlyUnlockedTiles.RemoveAll(id => !ID.tilesID.ContainsKey(id));
        unlocks.recentlyUnlockedHeroes.RemoveAll(id => !ID.heroID.ContainsKey(id));
        save.startingRandomDeck = [.. save.startingRandomDeck.Where(Enum.IsDefined).Take(GameParams.startingDeckSize)];
        save.lastSelectedHero = KnownOr(save.lastSelectedHero, HeroEnum.Wanderer);
        bool hasDeck = save.lastSelectedDeckIndex switch
        {
            StartingDeckSelection.iRandomDeck => save.startingRandomDeck.Count > 0,
            var index => index is StartingDeckSelection.iMainDeck or StartingDeckSelection.iAltDeck,
        };
        save.lastSelectedDeckIndex = hasDeck ? save.lastSelectedDeckIndex : StartingDeckSelection.iMainDeck;
    }

    public static void Apply(Options options)
    {
        var usual = new Options();
        options.controlScheme = KnownOr(options.controlScheme, usual.controlScheme);
        options.gamepadScheme = Options.IsGamepad(options.gamepadScheme) ? options.gamepadScheme : usual.gamepadScheme;
        options.gamepadGlyphs = KnownOr(options.gamepadGlyphs, usual.gamepadGlyphs);
        options.resolution = KnownOr(options.resolution, usual.resolution);
        options.touchControlsLayout = KnownOr(options.touchControlsLayout, usual.touchControlsLayout);
    }

    private static T KnownOr<T>(T value, T usual) where T : struct, Enum => Enum.IsDefined(value) ? value : usual;
}
