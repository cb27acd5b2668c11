namespace SevenDawns.Game.Tests.Core;

/// <summary>
/// The files beside the saves, the preferences and the key of a stored sign-in, when something else is in their place: they
/// are kept aside or left alone as the saves are, and the title says so, once.
/// </summary>
public sealed class SideFileTests : IDisposable
{
    private const string PreferencesFile = Preferences.FileName;
    private const int JunkBytes = 15 << 20;

    private static readonly byte[] Junk = [.. Enumerable.Range(0, JunkBytes).Select(i => (byte)(i * 7))];

    private readonly Stack<IDisposable> owned = [];

    private HeadlessGame game = null!;

    public static TheoryData<string> Names => [PreferencesFile, TokenCache.KeyFileName];

    private static string TitleNotice => Stage.FindAll<UnreadFilesNotice>().SingleOrDefault()?.Shown ?? "";

    public void Dispose()
    {
        while (owned.TryPop(out IDisposable? thing))
        {
            thing.Dispose();
        }
    }

    [UnixTheory("named pipes")]
    [MemberData(nameof(Names))]
    public async Task APipeInPlaceOfASideFileIsLeftAloneAndToldOnTheTitle(string name)
    {
        string path = Play().PathOf(name);
        Shell.Run("mkfifo", path);

        string told = await ToldOnTheTitles(name);

        Assert.Contains(MenuKit.MenuString("Unreadable_LeftAlone"), told);
        Assert.Empty(Directory.GetFiles(game.DataDir, $"Corrupted_*_{name}"));
        Assert.Equal("fifo", Shell.Run("stat", "-c", "%F", path));
        Assert.Equal("", BackToTheTitle());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public async Task JunkInPlaceOfASideFileIsCopiedAsideThenReplacedAndToldOnTheTitle(string name)
    {
        string path = Play().PathOf(name);
        File.WriteAllBytes(path, Junk);

        string told = await ToldOnTheTitles(name);

        string copy = Assert.Single(Directory.GetFiles(game.DataDir, $"Corrupted_*_{name}"));
        Assert.Contains(copy, told);
        Assert.Equal(Junk, File.ReadAllBytes(copy));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(copy));
        }

        string now = File.ReadAllText(path);
        Assert.True(name == PreferencesFile ? now == """{"FullScreen":"True"}""" : AesEncryption.IsKey(now), $"{name} was not replaced.");
        Assert.Equal("", BackToTheTitle());
    }

    /// <summary>
    /// On a disk with no room for the copy, the junk stays as it is, however often the game meets it: at every reset for
    /// the preferences, and at every sign-in for the key. The title names it once.
    /// </summary>
    [UnixTheory("a small disk of its own, mounted from an image", AsRoot = true)]
    [MemberData(nameof(Names))]
    public async Task JunkThatADiskTooFullToCopyItHoldsIsLeftAsItIsAndToldOnce(string name)
    {
        var disk = new DiskImage();
        owned.Push(disk);
        string path = Play(disk.Folder).PathOf(name);
        File.WriteAllBytes(path, Junk);
        using (FileStream filler = File.Create(Path.Combine(disk.Mount, "filler")))
        {
            filler.SetLength(new DriveInfo(disk.Mount).AvailableFreeSpace - (1 << 20));
        }

        await Shell.WithoutHanging(() => game.Start().RunFor(1));
        _ = new TokenCache("");
        _ = new TokenCache("");
        Globals.SkipTitleScreen = true;
        game.ResetGameState();
        game.ResetGameState();
        Globals.SkipTitleScreen = false;
        Preferences.SetString("FullScreen", "True");
        Preferences.Save();
        string told = BackToTheTitle();

        string meaning = string.Format(MenuKit.MenuString(Consequence(name)), name);
        Assert.Single(told.Split('\n'), line => line == meaning);
        Assert.Contains(MenuKit.MenuString("Unreadable_NoCopyYet"), told);
        Assert.Empty(Directory.GetFiles(game.DataDir, $"Corrupted_*_{name}"));
        Assert.Equal(Junk, File.ReadAllBytes(path));
    }

    private static string Consequence(string name) => name == PreferencesFile ? "Unreadable_Preferences" : "Unreadable_SignInKey";

    private HeadlessGame Play(string? folder = null)
    {
        game = new HeadlessGame(folder == null ? null : new LaunchOptions { DataDir = folder }).WithSave();
        owned.Push(game);
        return game;
    }

    /// <summary>
    /// Starts, reads the key as the sign-in front end does and saves the preferences. The preferences are told on the first
    /// title; the key on the next. What the titles said, after checking that it names the file and the warning was given.
    /// </summary>
    private async Task<string> ToldOnTheTitles(string name)
    {
        string told = "";
        await Shell.WithoutHanging(() =>
        {
            game.Start().RunFor(1);
            told = TitleNotice;
            _ = new TokenCache("");
        });
        Preferences.SetString("FullScreen", "True");
        Preferences.Save();
        told += BackToTheTitle();

        Assert.Contains(string.Format(MenuKit.MenuString(Consequence(name)), name), told);
        Assert.Contains(game.Warnings, line => line.StartsWith($"{name} cannot be used", StringComparison.Ordinal));
        return told;
    }

    private string BackToTheTitle()
    {
        SceneCatalog.Load(SceneNames.TitleScreen);
        game.RunUntilScene(SceneNames.TitleScreen);
        game.RunFor(1);
        return TitleNotice;
    }
}
