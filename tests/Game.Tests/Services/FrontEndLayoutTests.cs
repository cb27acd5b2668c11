using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.Services;

public sealed class FrontEndLayoutTests : FrontEndTest
{
    // Either side of the borders between the arrangements (a square, and sides 1.5 apart, held either way), the squarer
    // windows of tablets small and large, the usual wide and upright ones, and the smallest the game opens.
    private static readonly (int Width, int Height)[] Shapes =
    [
        (720, 720), (721, 720), (720, 721), (1079, 720), (1081, 720), (720, 1079), (720, 1081), (720, 900), (1440, 1800),
        (900, 720), (960, 768), (768, 1024), (1024, 768), (1280, 720), (2560, 1080), (1080, 2340), (480, 854), (480, 270), (962, 541), (1262, 541),
    ];

    // The login view at its tallest, with the longest error it shows and the account menu open, and then busy: the logo
    // keeps clear of the menu's list in its corner and over the panel, the busy signal turns under the panel, and the links
    // stand under both, all of it in the view, in whichever arrangement the window's shape takes.
    [Theory]
    [InlineData("ru")]
    [InlineData("fr")]
    [InlineData("ja")]
    [InlineData("de")]
    public void TheLogoThePanelItsBusySignalAndTheLinksKeepApartInEveryShape(string language)
    {
        Game.Options = Game.Options with { SystemLanguage = language };
        Launch();
        Controller.Instance.OAuth2LoginError(503, string.Concat(Enumerable.Repeat("The service is resting today. ", 9)));
        Hands.Click(Stage.FindAll<CogMenu>().Single().Node.Find<MyButton>()!.Position);
        Assert.Equal(View.MostErrorLines, Stage.FindAll<TextLabel>().Single(label => label.Text.StartsWith("503")).LineCount);
        KeepApartInEveryShape($"{language} with an error");
        LumenbayAPI.Instance.OnRequestStarted.Invoke();
        KeepApartInEveryShape($"{language} with an error while busy");

        Launch();
        LumenbayAPI.Instance.OnRequestStarted.Invoke();
        KeepApartInEveryShape($"{language} while busy");
    }

    private static Rect Box(Node node) => Footprint.Of(node)!.Value;

    private static bool Within(Rect box) => Camera.View.Contains(box.Min) && Camera.View.Contains(box.Max - new Vector2(0.001f));

    private void KeepApartInEveryShape(string state)
    {
        foreach ((int width, int height) in Shapes)
        {
            Host.Window.Resize(width, height);
            Game.RunFor(0.1f);
            string shape = $"{width}x{height} in {state}";

            Node spinner = Stage.FindAll<Spinner>(includeInactive: true).Single().Node;
            Node logoNode = Stage.FindAll<SpriteRenderer>().Single(sprite => sprite.Node.Name == "Logo").Node;
            Rect logo = Box(logoNode);
            Rect panel = Stage.FindAll<View>().Single().PanelFootprint!.Value;
            Rect links = Box(Stage.FindAll<RowLayout>().Single(row => row.Node.Name == "Links").Node);
            Rect under = spinner.Active ? Box(spinner) : panel;
            Assert.False(logo.Overlaps(Controller.Instance.CornerReach!.Value), $"The logo is under the account menu at {shape}.");
            // Where even the error's last line leaves too little room under the logo, the logo gives way.
            Assert.True(logo.Min.Y >= panel.Max.Y || logoNode.Alpha == 0, $"The panel is on the logo at {shape}.");
            TextLabel? error = Stage.FindAll<TextLabel>().SingleOrDefault(label => label.Text.StartsWith("503", StringComparison.Ordinal));
            Assert.True(logoNode.Alpha == 1 || error is not { LineCount: > 1 }, $"The logo gives way to {error?.LineCount} lines at {shape}.");
            Assert.True(under.Max.Y <= panel.Min.Y || !spinner.Active, $"The busy signal is on the panel at {shape}.");
            Assert.True(links.Max.Y <= under.Min.Y, $"The links are under the panel or the busy signal at {shape}.");
            Assert.All([logo, panel, under, links], box => Assert.True(Within(box), $"{box} leaves {Camera.View} at {shape}."));
            Assert.Empty(CrowdingCheck.Faults().Select(fault => $"{shape}: {fault}"));
        }
    }
}
