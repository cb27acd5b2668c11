namespace SevenDawns.Game.Core.Saving;

/// <summary>A file can be well formed and still name things that do not exist. These give way, and the rest is kept.</summary>
public static class SaveRepair
{
    private const int MostVSyncCount = 4;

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
        save.lastSelectedDay = Math.Clamp(save.lastSelectedDay, 1, GameParams.maxDay);
        bool hasDeck = save.lastSelectedDeckIndex switch
        {
            StartingDeckSelection.iRandomDeck => save.startingRandomDeck.Count > 0,
            var index => index is StartingDeckSelection.iMainDeck or StartingDeckSelection.iAltDeck,
        };
        save.lastSelectedDeckIndex = hasDeck ? save.lastSelectedDeckIndex : StartingDeckSelection.iMainDeck;
        foreach (CharacterSaveData hero in save.characterSaveData)
        {
            hero.bestDay = Math.Min(hero.bestDay, GameParams.maxDay);
        }
    }

    public static void Apply(Options options)
    {
        var usual = new Options();
        options.controlScheme = KnownOr(options.controlScheme, usual.controlScheme);
        options.gamepadScheme = Options.IsGamepad(options.gamepadScheme) ? options.gamepadScheme : usual.gamepadScheme;
        options.gamepadGlyphs = KnownOr(options.gamepadGlyphs, usual.gamepadGlyphs);
        options.resolution = KnownOr(options.resolution, usual.resolution);
        options.touchControlsLayout = KnownOr(options.touchControlsLayout, usual.touchControlsLayout);

        // The frame rate is the display's divided by this, so a large one would leave the menus out of reach.
        options.vSyncCount = options.vSyncCount is >= 0 and <= MostVSyncCount ? options.vSyncCount : usual.vSyncCount;
    }

    private static T KnownOr<T>(T value, T usual) where T : struct, Enum => Enum.IsDefined(value) ? value : usual;
}
