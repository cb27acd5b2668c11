using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.UI;

public sealed class TitlePagesLayoutTests : IDisposable
{
    // Either side of the borders between the arrangements, the squarer windows of tablets small and large, the usual wide
    // and upright ones, a phone held upright just past a whole zoom, where the words are drawn largest against the view, and
    // the smallest the game opens.
    private static readonly (int Width, int Height)[] Shapes =
    [
        (720, 720), (721, 720), (720, 721), (1079, 720), (1081, 720), (720, 1079), (720, 1081), (720, 900), (1440, 1800),
        (960, 768), (768, 1024), (1536, 2048), (1024, 768), (1280, 720), (2560, 1080), (1080, 2340), (961, 2082), (480, 854),
        (480, 270),
    ];

    private HeadlessGame? game;

    public void Dispose()
    {
        game?.Dispose();
        Localizer.SelectedLocale = Locale.English;
    }

    // Each page of the title's menu, the tallest among them the dioramas' with a phone's fingertip rows, stands clear of the
    // prompts in the view's corner and inside the view, in every arrangement; the logo shows unless a page needs its room.
    [Theory]
    [InlineData(Globals.Platform.Android, "de")]
    [InlineData(Globals.Platform.Android, "ru")]
    [InlineData(Globals.Platform.PC, "ru")]
    [InlineData(Globals.Platform.PC, "fr")]
    public void EveryPageStandsClearOfThePromptsAndTheLogoInEveryShape(Globals.Platform platform, string language)
    {
        string[][] paths = [[], ["Dioramas"], ["EraseData"], ["Options"], ["Options", "Video"], ["Options", "Controls"]];
        foreach (string[] path in paths)
        {
            Open(platform, language, path);
            foreach ((int width, int height) in Shapes)
            {
                Host.Window.Resize(width, height);
                game!.RunFor(0.1f);
                string shape = $"{width}x{height}, {string.Join('/', path)} in {language} on {platform}";

                Rect page = Footprint.Of(MenuHands.OpenPage!.Node)!.Value;
                Node prompts = Stage.FindAll<ButtonPrompt>(includeInactive: true).First().Node.FindInParents<RowLayout>()!.Node;
                Node logo = Stage.FindAll<SpriteRenderer>(includeInactive: true).Single(sprite => sprite.Node.Name == "Logo").Node;
                Assert.False(page.Overlaps(Footprint.Of(prompts)!.Value), $"The page stands on the prompts at {shape}.");
                if (logo.ActiveInScene)
                {
                    Assert.True(page.Overlaps(Footprint.Of(logo)!.Value) == (logo.Alpha == 0), $"The logo at {shape} shows {logo.Alpha}.");
                }

                Assert.True(Camera.View.Contains(page.Min) && Camera.View.Contains(page.Max - new Vector2(0.001f)), $"{page} leaves {Camera.View} at {shape}.");
                Assert.Empty(CrowdingCheck.Faults().Select(fault => $"{shape}: {fault}"));
            }
        }
    }

    // Two files that could not be read make the notice long, with a copy's path: it keeps off the prompt to start and in the
    // view, and where it has no room under the logo, as in the smallest window, the logo gives way to it.
    [Theory]
    [InlineData("ru")]
    [InlineData("ja")]
    [InlineData("fr")]
    public void TheNoticeOfUnreadFilesStandsClearOfThePromptInEveryShape(string language)
    {
        game = new HeadlessGame().WithSave();
        File.WriteAllText(game.PathOf(SaveDataManager.SaveDataFileName), "not Base64!");
        Directory.CreateDirectory(game.PathOf(SaveDataManager.RunSaveDataFileName));
        game.Options = game.Options with { SystemLanguage = language };
        game.Start().RunFor(1);
        game.ForgetWarnings($"{SaveDataManager.SaveDataFileName} cannot be used");
        game.ForgetWarnings($"{SaveDataManager.RunSaveDataFileName} cannot be used");
        game.ForgetWarnings("Failed to read from");

        bool gaveWay = false;
        foreach ((int width, int height) in Shapes)
        {
            Host.Window.Resize(width, height);
            game.RunFor(0.1f);
            string shape = $"{width}x{height} in {language}";

            Rect notice = Footprint.Of(Stage.FindAll<UnreadFilesNotice>().Single().Node.Find<ColumnLayout>()!.Node)!.Value;
            Node prompt = Stage.FindAll<PressAnyKey>().Single().Node;
            Node logo = Stage.FindAll<SpriteRenderer>().Single(sprite => sprite.Node.Name == "Logo").Node;
            Assert.False(notice.Overlaps(Footprint.Of(prompt)!.Value), $"The notice stands on the prompt at {shape}.");
            Assert.True(notice.Overlaps(Footprint.Of(logo)!.Value) == (logo.Alpha == 0), $"The logo at {shape} shows {logo.Alpha}.");
            Assert.True(Camera.View.Contains(notice.Min) && Camera.View.Contains(notice.Max - new Vector2(0.001f)), $"{notice} leaves {Camera.View} at {shape}.");
            Assert.Empty(CrowdingCheck.Faults().Select(fault => $"{shape}: {fault}"));
            gaveWay |= logo.Alpha == 0;
        }

        Assert.True(gaveWay, "The logo never gave way.");
    }

    private void Open(Globals.Platform platform, string language, string[] path)
    {
        game?.Dispose();
        game = new HeadlessGame().WithSave();
        game.Options = game.Options with { SystemLanguage = language, Platform = platform };
        game.Start().RunFor(1);
        game.Hands.Press(Key.Enter);
        game.Hands.ChooseKeys(path);
        game.RunFor(0.5f);
    }
}
