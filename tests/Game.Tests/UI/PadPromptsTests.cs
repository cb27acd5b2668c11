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
}
