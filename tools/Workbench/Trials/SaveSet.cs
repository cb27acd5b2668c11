using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Trials;

/// <summary>The three save files of a run that was really played.</summary>
public sealed class SaveSet
{
    public static readonly string[] FileNames =
        [SaveDataManager.SaveDataFileName, SaveDataManager.RunSaveDataFileName, SaveDataManager.OptionsFileName];

    private readonly Dictionary<string, byte[]> files;

    public SaveSet(int seed)
    {
        using var game = new HeadlessGame(new LaunchOptions { Seed = seed });
        new Journey(game, new Random(seed)).SaveRunAt(Journey.SavedPlaces[seed % Journey.SavedPlaces.Length]);

        // The one boss whose room is never saved leaves the room before it.
        files = FileNames.ToDictionary(name => name, name => File.ReadAllBytes(game.PathOf(name)));
    }

    public byte[] this[string name] => files[name];

    public void CopyTo(HeadlessGame game) => Array.ForEach(FileNames, name => File.WriteAllBytes(game.PathOf(name), files[name]));
}
