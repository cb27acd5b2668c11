using SevenDawns.Workbench.Trials;

namespace SevenDawns.Game.Tests.Core;

/// <summary>
/// Something of everything that the data folder keeps for the player (the profile, the settings, the preferences and the
/// key of a stored sign-in), saved with values of its own, and the check that a later start finds all of it again.
/// </summary>
/// <param name="Key">The key of a stored sign-in, as it was kept.</param>
internal sealed record KeptInTheFolder(string Key)
{
    private const int Kills = 77;
    private const int Volume = 3;
    private const string PreferenceKey = "KeptInTheFolder";

    /// <summary>Saves it all in the folder of the game that plays now.</summary>
    public static KeptInTheFolder Save(HeadlessGame game)
    {
        Globals.KillCount = Kills;
        SaveDataManager.Instance.StoreSaveData();
        Globals.Options.masterVolume = Volume;
        SaveDataManager.Instance.StoreOptions();
        Preferences.SetString(PreferenceKey, "kept");
        Preferences.Save();
        _ = new TokenCache("");
        return new(File.ReadAllText(game.PathOf(TokenCache.KeyFileName)));
    }

    /// <summary>Asserts, once the game has started again, that the folder holds every file and every value.</summary>
    public void AssertFound(HeadlessGame game)
    {
        string[] kept = [.. SaveSet.FileNames, Preferences.FileName, TokenCache.KeyFileName];
        Assert.Equal(kept, kept.Where(name => File.Exists(game.PathOf(name))));
        Assert.Equal(Key, File.ReadAllText(game.PathOf(TokenCache.KeyFileName)));
        Assert.Equal(Kills, Globals.KillCount);
        Assert.Equal(Volume, Globals.Options.masterVolume);
        Assert.Equal("kept", Preferences.GetString(PreferenceKey));
    }
}
