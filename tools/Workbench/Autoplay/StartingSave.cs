using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay;

/// <summary>Sets up the data folder that a run starts from: the tutorial is done, and the run's hero and day are open.</summary>
public static class StartingSave
{
    public static HeadlessGame Prepare(RunSettings settings) => Unsaved(settings).WithSave(Progress(settings));

    /// <summary>A new player's game, which has no save yet.</summary>
    public static HeadlessGame Unsaved(RunSettings settings)
    {
        var game = new HeadlessGame(new LaunchOptions
        {
            Seed = settings.Seed,
            Developer = settings.Invulnerable,
            Platform = settings.Device == DeviceKind.Touch ? Globals.Platform.Android : Globals.Platform.PC,
        });
        game.Fps = settings.Fps;
        if (settings.Invulnerable)
        {
            File.WriteAllText(game.PathOf("developer.json"), """{ "_invulnerable": true }""");
        }

        return game;
    }

    private static SaveData Progress(RunSettings settings)
    {
        var save = new SaveData();
        save.unlocksSaveData.unlocked.AddRange(settings.Unlocked
            ? Enum.GetValues<UnlockID>()
            : ID.heroID.Where(hero => hero.Value == settings.ChosenHero).Select(hero => hero.Key));
        if (settings.Day > 1)
        {
            string name = AgentEnumsUtils.HeroName(settings.ChosenHero);
            save.SetCharacterSaveData(new CharacterSaveData(name) { bestDay = settings.Day - 1 });
        }

        return save;
    }
}
