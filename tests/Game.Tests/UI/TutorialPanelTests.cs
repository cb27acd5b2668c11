namespace SevenDawns.Game.Tests.UI;

public sealed class TutorialPanelTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static TutorialPanel Panel => Stage.FindAll<TutorialPanel>().Single();

    public void Dispose()
    {
        game.Dispose();
        Localizer.SelectedLocale = Locale.English;
    }

    // Through the whole lesson, once each page has come in and after every key the pupil presses, the page stands inside the
    // window and clear of the corner buttons with their badges, of the pad's prompts wherever they stand and of the hero's
    // queue: large windows draw the words larger against the art, long languages run them longer, and the page then sets its
    // lines and hints on more rows within its room; small ones draw the words large against the art, and the page then
    // widens, rises into the band above the view or takes the whole width left of the buttons, out over the bars beside a
    // view narrower than the window; in the smallest windows of the usual shape, which have no such bars, the title steps
    // down to the size of the lines. The mouse's walk on runs longest: the wheel's hint beside the keys'.
    [Theory]
    [InlineData("de", 2560, 1440, Device.Gamepad)]
    [InlineData("de", 1800, 1440, Device.Gamepad)]
    [InlineData("fr", 3840, 2160, Device.Gamepad)]
    [InlineData("pl", 3440, 1440, Device.Gamepad)]
    [InlineData("ru", 2638, 1484, Device.Gamepad)]
    [InlineData("pt", 1024, 768, Device.Gamepad)]
    [InlineData("en", 768, 1024, Device.Gamepad)]
    [InlineData("ja", 2560, 1600, Device.Gamepad)]
    [InlineData("en", 1600, 900, Device.Gamepad)]
    [InlineData("pl", 640, 480, Device.Gamepad)]
    [InlineData("pl", 718, 404, Device.Gamepad)]
    [InlineData("fr", 722, 406, Device.Gamepad)]
    [InlineData("ja", 1202, 676, Device.Gamepad)]
    [InlineData("de", 812, 406, Device.Mouse)]
    [InlineData("de", 945, 405, Device.Mouse)]
    [InlineData("fr", 1622, 811, Device.Mouse)]
    [InlineData("fr", 722, 406, Device.Mouse)]
    [InlineData("it", 1442, 811, Device.Mouse)]
    public void ThePageKeepsClearOfTheCornerButtonsAndThePrompts(string language, int width, int height, Device device)
    {
        List<string> faults = [];
        var pupil = new Pupil(Start(language, width, height), device) { AfterEachDeed = () => faults.Add(Crowding()) };
        pupil.Enrol();
        while (Pupil.Room!.CurrentStep is not ExitTutorialStep)
        {
            if (Pupil.Room.CurrentStep.Lesson != null)
            {
                game.RunUntil(() => Panel.Node.LocalY == 0, awaited: "the page");
                faults.Add(Crowding());
            }

            pupil.FinishStep();
        }

        Assert.Equal("", string.Join("\n", faults.Distinct()));
    }

    // Once a lesson is done the lit cell's label shows the way on unasked, and a tile's box that the player brings up over
    // it is the one being read: the label stands aside while the two would meet, as the letters of a large window just past
    // a whole step of the words widen the tile's box up to it.
    [Theory]
    [InlineData("es", 3152, 1351, Device.Keyboard)]
    [InlineData("es", 3152, 1351, Device.Gamepad)]
    public void TheLitCellsLabelStandsAsideForATilesBox(string language, int width, int height, Device device)
    {
        List<string> faults = [];
        var pupil = new Pupil(Start(language, width, height), device);
        pupil.Enrol();
        while (Pupil.Room!.CurrentStep is not ExitTutorialStep)
        {
            if (Pupil.Room.NextStepTriggerCell == null)
            {
                pupil.Practise();
                game.RunFor(1);
                List<InfoBox> open = [.. Stage.FindAll<InfoBox>().Where(box => box.IsOpen && box.Node.ActiveInScene && !box.IsAside)];
                faults.AddRange(
                    from box in open
                    from other in open
                    where box != other && box.Node.Parent!.Name == "Label" && box.Area.Overlaps(other.Area)
                    select $"{Pupil.Room.CurrentStep.GetType().Name}: the lit cell's label over the box of {other.Node.Parent!.Parent!.Name}");
            }

            pupil.FinishStep();
        }

        Assert.Equal("", string.Join("\n", faults));
    }

    // The room follows the window: the page laid out for a small window is laid out anew when the window grows under it,
    // and once the window is small again it stands as it first stood, its hints on one row under its last line.
    [Fact]
    public void ThePageFollowsTheWindowAsItIsResized()
    {
        // The lesson that follows the info mode's names the enemies' signs, a long row of hints.
        var pupil = new Pupil(Start("de", 1280, 720), Device.Gamepad).Enrol();
        pupil.FinishUpTo<InfoModeTutorialStep>();
        pupil.FinishStep();
        game.RunUntil(() => Panel.Node.LocalY == 0, awaited: "the page");
        Rect small = TutorialPanel.Area!.Value;
        Assert.Equal((2, ""), (Rows(), Crowding()));

        game.Window.Resize(2560, 1440);
        game.RunFor(0.5f);
        Assert.Equal("", Crowding());

        game.Window.Resize(1280, 720);
        game.RunFor(0.5f);
        Assert.Equal((small, 2, ""), (TutorialPanel.Area!.Value, Rows(), Crowding()));

        // The page's last part is the column of the line of what is left to do and the rows of hints.
        static int Rows() => Panel.Node.FindAll<ColumnLayout>()[0].Node.Children.Last(part => !part.IsDoomed).Children
            .Count(row => !row.IsDoomed);
    }

    // The title that stepped down to the size of the lines in the smallest window of the usual shape, where the stack's page
    // once done would otherwise reach down to the two tiles it stacked, is a heading again in a larger window.
    [Fact]
    public void TheTitleIsAHeadingAgainWhereTheWindowGrows()
    {
        var pupil = new Pupil(Start("fr", 722, 406), Device.Mouse).Enrol();
        pupil.FinishUpTo<AttackQueueTutorialStep>();
        pupil.Practise();
        game.RunFor(0.5f);
        TextLabel title = Panel.Node.FindAll<TextLabel>().First();
        Assert.Equal((TextSize.Small, (TextSize?)null, ""), (title.Size, title.HeadingOver, Crowding()));

        game.Window.Resize(1920, 1080);
        game.RunFor(0.5f);
        Assert.Equal((TextSize.Body, (TextSize?)TextSize.Small, ""), (title.Size, title.HeadingOver, Crowding()));
    }

    private static string Crowding()
    {
        if (TutorialPanel.Area is not { } page)
        {
            return "";
        }

        List<string> faults = [];
        string step = Pupil.Room!.CurrentStep.GetType().Name;
        // A box is laid on whole pixels of the window, which may round it out of the window by less than one.
        Rect window = Rect.Around(Camera.View.Center, Rect.Between(Camera.WindowToWorld(Vector2.Zero), Camera.WindowToWorld(Host.Window.Size)).Size + Px(1, 1));
        if (Panel.Node.LocalY == 0 && window.Union(page) != window)
        {
            faults.Add($"{step}: the page at {page} leaves the window {window}");
        }

        // Only the window's edges are drawn over the bars beside and above the view.
        Node sheet = Panel.Node.FindAll<ColumnLayout>()[0].Node;
        Rect view = Rect.Around(Camera.View.Center, Camera.View.Size + Px(1, 1));
        if (Panel.Node.LocalY == 0 && view.Union(page) != view && sheet.Depth.Layer != Layer.Edges)
        {
            faults.Add($"{step}: the page at {page} stands over the bars, but is drawn in the view");
        }

        Node buttons = Stage.FindAll<UtilsButtonContainer>().Single().Node;
        foreach (SpriteRenderer part in buttons.FindAll<SpriteRenderer>().Where(part => part.Node.ActiveInScene && part.Sprite != null))
        {
            if (part.Node.ToWorld(part.Bounds).Overlaps(page))
            {
                faults.Add($"{step}: the page at {page} covers the corner's {part.Node.Parent?.Name}/{part.Node.Name}");
            }
        }

        foreach (SpriteRenderer part in Globals.Hero.AttackQueue.Node.FindAll<SpriteRenderer>().Where(part => part.Node.ActiveInScene && part.Enabled))
        {
            if (part.Node.ToWorld(part.Bounds).Overlaps(page))
            {
                faults.Add($"{step}: the page at {page} covers the hero's queue {part.Node.Name}");
            }
        }

        foreach (LayoutGroup list in Stage.FindAll<PadPrompts>().Single().Node.Children
            .Select(list => list.Get<LayoutGroup>()).OfType<LayoutGroup>().Where(list => list.Node.ActiveInScene))
        {
            if (list.Node.ToWorld(list.Bounds).Overlaps(page))
            {
                faults.Add($"{step}: the page at {page} covers the pad's prompts {list.GetType().Name}");
            }
        }

        return string.Join("\n", faults);
    }

    // The settings of a new game ask for a window of their own, which this one then takes.
    private HeadlessGame Start(string language, int width, int height)
    {
        game.Options = game.Options with { SystemLanguage = language };
        game.Start();
        game.Window.Resize(width, height);
        return game;
    }
}
