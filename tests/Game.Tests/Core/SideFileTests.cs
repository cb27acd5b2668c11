namespace SevenDawns.Game.Tests.Core;

/// <summary>
/// The files beside the saves, the preferences and the key of a stored sign-in, when something else is in their place: they
/// are kept aside or left alone as the saves are, and the title says so.
/// </summary>
public sealed class SideFileTests : IDisposable
{
    private const string PreferencesFile = Preferences.FileName;
    private const int JunkBytes = 15 << 20;

    private readonly HeadlessGame game = new HeadlessGame().WithSave();

    public static TheoryData<string, string> Cases => new()
    {
        { PreferencesFile, "named pipe" },
        { PreferencesFile, "15 MiB of junk" },
        { TokenCache.KeyFileName, "named pipe" },
        { TokenCache.KeyFileName, "15 MiB of junk" },
    };

    private static string TitleNotice => Stage.FindAll<UnreadFilesNotice>().SingleOrDefault()?.Shown ?? "";

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Something_else_in_place_of_a_side_file_is_kept_aside_or_left_alone_and_told_on_the_title(
        string name, string kind)
    {
        string path = game.PathOf(name);
        byte[] junk = [.. Enumerable.Range(0, JunkBytes).Select(i => (byte)(i * 7))];
        if (kind == "named pipe")
        {
            Shell.Run("mkfifo", path);
        }
        else
        {
            File.WriteAllBytes(path, junk);
        }

        // The preferences are told on the first title; the key, which the sign-in front end reads, on the next.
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

        string consequence = name == PreferencesFile ? "Unreadable_Preferences" : "Unreadable_SignInKey";
        Assert.Contains(string.Format(MenuKit.MenuString(consequence), name), told);
        Assert.Contains(game.Warnings, line => line.StartsWith($"{name} cannot be used", StringComparison.Ordinal));
        string[] copies = Directory.GetFiles(game.DataDir, $"Corrupted_*_{name}");
        if (kind == "named pipe")
        {
            Assert.Contains(MenuKit.MenuString("Unreadable_LeftAlone"), told);
            Assert.Empty(copies);
            Assert.Equal("fifo", Shell.Run("stat", "-c", "%F", path));
        }
        else
        {
            string copy = Assert.Single(copies);
            Assert.Contains(copy, told);
            Assert.Equal(junk, File.ReadAllBytes(copy));
            if (!OperatingSystem.IsWindows())
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(copy));
            }
            string now = File.ReadAllText(path);
            Assert.True(name == PreferencesFile ? now == """{"FullScreen":"True"}""" : AesEncryption.IsKey(now), $"{name} was not replaced.");
        }

        Assert.Equal("", BackToTheTitle());
    }

    private string BackToTheTitle()
    {
        SceneCatalog.Load(SceneNames.TitleScreen);
        game.RunUntilScene(SceneNames.TitleScreen);
        game.RunFor(1);
        return TitleNotice;
    }
}
