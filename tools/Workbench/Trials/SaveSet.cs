using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Trials;

/// <summary>The three save files of a run that was really played.</summary>
public sealed class SaveSet
{
    public static readonly string[] FileNames =
        [SaveDataManager.SaveDataFileName, SaveDataManager.RunSaveDataFileName, SaveDataManager.OptionsFileName];

    // Playing up to one takes far longer than a trial of it.
    private static readonly SaveSet?[] Made = new SaveSet?[25];

    private readonly Dictionary<string, byte[]> files;

    private SaveSet(int seed)
    {
        using var game = new HeadlessGame(new LaunchOptions { Seed = seed });
        new Journey(game, new Random(seed)).SaveRunAt(Journey.SavedPlaces[seed % Journey.SavedPlaces.Length]);
        files = FileNames.ToDictionary(name => name, name => File.ReadAllBytes(game.PathOf(name)));
    }

    public byte[] this[string name] => files[name];

    /// <summary>One of a few. No other game may be running.</summary>
    public static SaveSet For(int seed) => Made[seed % Made.Length] ??= new SaveSet(seed % Made.Length);

    public void CopyTo(HeadlessGame game) => Array.ForEach(FileNames, name => File.WriteAllBytes(game.PathOf(name), files[name]));
}
