using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.UI;

public sealed class PadPromptsTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose()
    {
        game.Dispose();
        Localizer.SelectedLocale = Locale.English;
    }

    // On a 16:10 handheld the pad's hints stand in a row in the band above the fight, in a language of ideographs too,
    // which is drawn no smaller there; a 16:9 screen leaves no band, and the hints stand in a column in the view's corner.
    [Theory]
    [InlineData("en", 1280, 800, true)]
    [InlineData("ja", 1280, 800, true)]
    [InlineData("zh-Hant", 1280, 800, true)]
    [InlineData("ja", 1280, 720, false)]
    public void ThePadsHintsStandInTheBandWhereTheWindowLeavesOne(string language, int width, int height, bool inBand)
    {
        game.Options = game.Options with { SystemLanguage = language, Platform = Globals.Platform.SteamDeck };
        game.Window.Resize(width, height);
        Fight.On(cells: 5, game: game).Settle();
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.GamepadA, switchOnlyIfDifferent: false);
        game.RunFor(0.5f);

        Node hints = Stage.FindAll<PadPrompts>().Single().Node;
        List<LayoutGroup> shown = [.. hints.Children.Select(list => list.Get<LayoutGroup>()!).Where(list => list.Node.ActiveInScene)];
        Assert.Equal(inBand, shown.Single() is RowLayout);
    }

    // The band above the view holds the lesson's page first: where the row of hints would stand on the page, as a longer
    // language makes it, the hints stand in the view's corner as a column instead; where the band has room, beside the page.
    [Theory]
    [InlineData("en", 1280, 1024, "Row")]
    [InlineData("de", 1280, 1024, "Column")]
    [InlineData("ru", 1280, 1024, "Column")]
    [InlineData("fr", 1024, 768, "Row")]
    [InlineData("en", 1280, 800, "Row")]
    [InlineData("en", 768, 1024, "Row")]
    public void TheLessonsPageKeepsTheBandAndTheHintsStandClearOfIt(string language, int width, int height, string expected)
    {
        game.Options = game.Options with { SystemLanguage = language, Platform = Globals.Platform.SteamDeck };
        game.Window.Resize(width, height);
        new Pupil(game.Start(), Device.Gamepad).Enrol();
        game.RunFor(1);

        List<LayoutGroup> shown = [.. Stage.FindAll<PadPrompts>().Single().Node.Children
            .Select(list => list.Get<LayoutGroup>()).OfType<LayoutGroup>().Where(list => list.Node.ActiveInScene)];
        Assert.Equal(expected, string.Concat(shown.Select(list => list is RowLayout ? "Row" : "Column")));
        Rect? page = TutorialPanel.InBand;
        Assert.All(shown, list => Assert.False(page is { } area && area.Overlaps(list.Node.ToWorld(list.Bounds))));
    }

    // The column keeps under the badges of the corner buttons, which a pad's glyphs make taller than a key's, also where its
    // words are drawn large against the art: ideographs at a zoom and a half, any script in the smallest window.
    [Theory]
    [InlineData("ja", 1202, 676)]
    [InlineData("zh-Hans", 1202, 676)]
    [InlineData("pl", 480, 270)]
    [InlineData("en", 1280, 720)]
    public void TheColumnKeepsUnderTheBadgesOfTheCornerButtons(string language, int width, int height)
    {
        game.Options = game.Options with { SystemLanguage = language, Platform = Globals.Platform.SteamDeck };
        game.Window.Resize(width, height);
        Fight.On(cells: 5, game: game).Settle();
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.GamepadA, switchOnlyIfDifferent: false);
        game.RunFor(0.5f);

        LayoutGroup column = Stage.FindAll<PadPrompts>().Single().Node.Children.Select(list => list.Get<LayoutGroup>())
            .OfType<ColumnLayout>().Single(list => list.Node.ActiveInScene);
        Assert.Equal("", string.Join("\n", CrowdingCheck.Faults().Where(fault => fault.Contains("PadPrompts", StringComparison.Ordinal))));
        Assert.True(column.Node.ToWorld(column.Bounds).Min.Y > Camera.View.Min.Y, "the column stands in the view");
    }

    // In the view's corner the column gives way to a notice, and to the intents over a row wide enough to reach in under it;
    // a band above the view has room for the row whatever the fight below holds.
    [Theory]
    [InlineData(1280, 720, 5, false, "Column")]
    [InlineData(1280, 720, 5, true, "")]
    [InlineData(1920, 1080, 11, false, "")]
    [InlineData(2560, 1080, 7, false, "Column")]
    [InlineData(2560, 1080, 11, false, "")]
    [InlineData(1280, 800, 11, true, "Row")]
    [InlineData(1024, 768, 11, true, "Row")]
    public void TheColumnOfHintsGivesWayInItsCornerAndComesBackOnceItIsFree(
        int width, int height, int cells, bool notice, string expected)
    {
        game.Options = game.Options with { Platform = Globals.Platform.SteamDeck };
        game.Window.Resize(width, height);
        Fight.On(cells: cells, game: game).Settle();
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.GamepadA, switchOnlyIfDifferent: false);
        if (notice)
        {
            EventsManager.Instance.PushNotification.Invoke("- Quest complete -");
        }

        game.RunFor(0.5f);
        Assert.Equal(expected, Shown());

        // The notice slides away after its seconds, and the corner is the column's again.
        game.RunFor(10);
        Assert.Equal(expected == "" && cells < 11 ? "Column" : expected, Shown());

        static string Shown() => string.Concat(Stage.FindAll<PadPrompts>().Single().Node.Children
            .Where(list => list.ActiveInScene && list.Get<LayoutGroup>() != null)
            .Select(list => list.Get<LayoutGroup>() is RowLayout ? "Row" : "Column"));
    }
}
