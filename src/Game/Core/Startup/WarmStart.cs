using System.Text.Json;

namespace SevenDawns.Game.Core.Startup;

/// <summary>
/// Runs the readers of the first second once on a spare core while the window opens. Their JSON readers are compiled with
/// the game, but the first read of each kind still builds its tables, reads its file and meets code that nothing compiled
/// ahead; done here, the game's thread finds them ready. Only the content folder is read, and of it only the window's icon,
/// the art of the title's first frame, the file of the font that most text is set in and the header of the title's music are
/// kept, for the title to take. The saves are read by start-up as ever, after the data folder is held: only their kinds of
/// record are met here, empty.
/// </summary>
public static class WarmStart
{
    private const string Nothing = "{}";
    private const string TitleBackdrop = "backdrops/Title";

    /// <summary>The window's icon, and the title's logo and panels, which its scene meets before the backdrop.</summary>
    private static readonly string[] IconAndPanels = ["ui/window", "ui/logo", "ui/panels"];

    private static readonly string[] Figures = ["characters/Wanderer", "characters/Shadows", "characters/Weapons"];

    /// <summary>A fault here is left for the game's thread to meet, and to tell, when it reads the same file.</summary>
    public static Task Begin() => Task.WhenAll(Task.Run(StartUp), Task.Run(Title));

    // Each in the order in which the game's thread meets them, so that it rarely waits for what is being built here.
    private static void StartUp()
    {
        JsonSerializer.Deserialize<Dictionary<string, string>>(Nothing);
        Content.ReadJson(DeveloperUtils.ShippedFile, GameJson.Strict.DeveloperUtils);
        SoundTable.Read();
        MusicTable music = MusicTable.Read();
        Meet(new SaveData());
        Meet(new RunSaveData());
        Meet(new Options());
        JsonSerializer.Deserialize<Dictionary<string, string?>>(Nothing);
        Content.ReadJson(InputManager.BindingsFile, EngineJson.Strict.ActionSet);
        Fonts.ReadAhead();
        music.Tracks.Single(track => track.Name == TitleScreenManager.Music).ReadAhead();
    }

    private static void Title()
    {
        Array.ForEach(IconAndPanels, Sprites.ReadAhead);
        Content.ReadJson<Dictionary<string, string>>($"text/{Locale.English.Code}/Menu.json");
        Content.ReadJson(EnvironmentData.FileOf("Title"), GameJson.Strict.EnvironmentData);
        Sprites.ReadAhead(TitleBackdrop);
        _ = Choreography.Stances;
        Array.ForEach(Figures, Sprites.ReadAhead);
    }

    /// <summary>Reads an empty save of the kind, as start-up reads a file of it.</summary>
    private static void Meet<T>(T record) where T : class
    {
        SaveJson.Overwrite(record, Nothing);
        StoredNumbers.BringIntoRange(typeof(T).Name, record);
    }
}
