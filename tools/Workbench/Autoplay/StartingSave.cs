using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay;

/// <summary>Sets up the data folder that a run starts from: a player who has done the tutorial and little else.</summary>
public static class StartingSave
{
    public static HeadlessGame Prepare(RunSettings settings)
    {
        var game = new HeadlessGame(new LaunchOptions
        {
            Seed = settings.Seed,
            Developer = true,
            Platform = settings.Device == DeviceKind.Touch ? Globals.Platform.Android : Globals.Platform.PC,
        });
        game.Fps = settings.Fps;
        File.WriteAllText(game.PathOf("developer.json"), $$"""
            { "_invulnerable": {{(settings.Invulnerable ? "true" : "false")}}, "_customDay": true, "day": {{settings.Day}} }
            """);
        var save = new SaveData { lastSelectedHero = settings.ChosenHero };
        UnlockID hero = ID.heroID.First(entry => entry.Value == settings.ChosenHero).Key;
        UnlocksSaveData unlocks = save.unlocksSaveData;
        unlocks.unlocked = settings.Unlocked ? [.. Enum.GetValues<UnlockID>()] : [.. unlocks.unlocked.Union([hero])];

        return game.WithSave(save);
    }
}
