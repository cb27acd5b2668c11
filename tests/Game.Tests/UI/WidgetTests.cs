/*
 * Checks small pieces of the interface, each built under Root, the node that StageTest spawns over
 * the running game: health bars, labels, tabs, page dots and a node toggled by the control scheme.
 * A test adds the component, usually runs a frame or more so that it can set itself up, then acts
 * on it and reads back nodes, sprite names or text. Changes of language need no undoing here,
 * since StageTest selects English again in Dispose.
 */
using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.UI;

public sealed class WidgetTests : StageTest
{
    /// <summary>
    /// A row holds at most ten pips, and the rows are as even as whole pips allow, with any
    /// shortfall in the last: 22 needs three rows, a third of it rounded up is 8, and 6 are left
    /// over.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 5 })]
    [InlineData(10, new[] { 10 })]
    [InlineData(11, new[] { 6, 5 })]
    [InlineData(12, new[] { 6, 6 })]
    [InlineData(21, new[] { 7, 7, 7 })]
    [InlineData(22, new[] { 8, 8, 6 })]
    [InlineData(30, new[] { 10, 10, 10 })]
    public void HealthThatWrapsSharesItsPipsOutBetweenItsRows(int maxHp, int[] rows)
    {
        HealthBar bar = Root.AddChild("Agent").AddChild("Info").AddChild("Bar").Add(new HealthBar());
        Game.RunFor(0.1f);

        // One point is missing, so the count must include the pip that is lost as well as those
        // still full.
        bar.Initialize(maxHp, hp: maxHp - 1);
        Game.RunFor(0.1f);

        // Pips share a row when their heights agree to three decimals; the rows are then read from
        // the top down.
        int[] shown = [.. bar.Node.FindAll<HealthBarUnit>()
            .GroupBy(pip => MathF.Round(pip.Node.Position.Y, 3))
            .OrderByDescending(row => row.Key)
            .Select(row => row.Count())];
        Assert.Equal(rows, shown);
        Assert.DoesNotContain(CrowdingCheck.Faults(), fault => fault.Contains("straggle", StringComparison.Ordinal));
    }

    // Pips four pixels wide and three apart: a row of two or four cannot be centred on whole pixels and leans right.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 0)]
    [InlineData(4, 0.5f)]
    [InlineData(5, 0)]
    [InlineData(6, -0.5f)]
    [InlineData(12, -0.5f)]
    public void ARowOfTwoOrFourPipsStandsHalfAPixelRight(int maxHp, float centre)
    {
        HealthBar bar = Root.AddChild("Agent").AddChild("Info").AddChild("Bar").Add(new HealthBar());
        Game.RunFor(0.1f);

        bar.Initialize(maxHp, maxHp);
        // Only the top row, at local height zero, is averaged, in art pixels. Two pips seven apart
        // would be centred at -3.5 and 3.5; on whole pixels they stand at -3 and 4, which averages
        // 0.5. Twelve wrap into two rows of six, hence the same -0.5 as for six.
        float[] top = [.. bar.Node.Children.Where(pip => pip.LocalPosition.Y == 0).Select(pip => pip.LocalPosition.X / Px(1))];
        Assert.Equal(centre, top.Average(), precision: 3);
    }

    [Fact]
    public void BoundLabelsFollowTheLanguageAndHiddenOnesCatchUp()
    {
        TextLabel shown = Root.AddText(() => $"{Localizer.SelectedLocale}[end_color]");
        TextLabel hidden = Root.AddText(() => Localizer.SelectedLocale.Code);
        hidden.Node.Active = false;

        Localizer.SelectedLocale = new Locale("ja");
        hidden.Node.Active = true;

        // No frame runs after the switch, so both texts must be up to date at once, the hidden
        // label's as soon as its node is active again.
        Assert.Equal(("ja</color>", "ja"), (shown.Text, hidden.Text));
    }

    /// <summary>
    /// French puts a space before the colon, a no-break one so that the colon cannot wrap onto a
    /// line of its own.
    /// </summary>
    [Theory]
    [InlineData("en", "Ice: ")]
    [InlineData("fr", "Glace\u00a0: ")]
    public void ALabelIsJoinedToItsTextAsTheLanguageWritesIt(string language, string start)
    {
        Localizer.SelectedLocale = new Locale(language);

        Assert.StartsWith(start, new AddAttackEffectTileUpgrade(default, AttackEffectEnum.Ice, cooldownDelta: 1).Details);
    }

    [Fact]
    public void TabsSwapPagesByClickAndByPadAndHandOverToThePageOnTheirLeft()
    {
        TabsGroup tabs = Root.AddColumn().Node.Add(new TabsGroup());
        InfoBoxManager inner = Root.AddChild("First").Add(new InfoBoxManager());
        Node[] pages = [inner.Node, Root.AddChild("Second")];
        TextLabel[] labels = [.. pages.Select(page => tabs.AddTab(page).AddLabel(page.Name))];
        Game.Step(2);
        Assert.Equal([true, false], pages.Select(page => page.Active));

        PointAt(labels[1].Position);
        // Press and release are posted together and reach the tab within the same step, and that
        // must still count as a click.
        InputDevices.Post(new DeviceEvent.MouseButtonChanged(MouseButton.Left, true));
        InputDevices.Post(new DeviceEvent.MouseButtonChanged(MouseButton.Left, false));
        Game.Step(2);
        Assert.Equal([false, true], pages.Select(page => page.Active));

        tabs.OnEntry(NavigationDirection.None, null);
        // The first Left stays within the group. After Up, the next Left leaves it for the
        // InfoBoxManager on the first page; the tabs then keep no selected target, and Right from
        // that manager leads back to them.
        Assert.True(tabs.Navigate(NavigationDirection.Left) == tabs);
        Assert.True(tabs.Navigate(NavigationDirection.Up).Navigate(NavigationDirection.Left) == inner);
        Assert.True(tabs.SelectedTarget == null);
        Assert.True(inner.ConnectedGroups[NavigationDirection.Right] == tabs);
    }

    /// <summary>
    /// A hovered index of -1 means that the pointer is on no tab. Hovering changes only the look:
    /// the first tab stays the chosen one throughout.
    /// </summary>
    [Theory]
    [InlineData(-1, "Selected Idle Idle")]
    [InlineData(0, "SelectedAndHover Idle Idle")]
    [InlineData(2, "Selected Idle Hover")]
    public void ATabShowsWhetherItIsChosenAndWhetherItIsPointedAtInFourLooks(int hovered, string looks)
    {
        TabsGroup tabs = Root.AddColumn().Node.Add(new TabsGroup());
        Node[] pages = [Root.AddChild("A"), Root.AddChild("B"), Root.AddChild("C")];
        Panel[] faces = [.. pages.Select(page => tabs.AddTab(page).Require<Panel>())];
        Game.Step(2);

        if (hovered >= 0)
        {
            tabs.OnTabEnter((TabsButton)tabs.Targets[hovered]);
        }

        Dictionary<string, string> names = new()
        {
            [tabs.TabIdle] = "Idle",
            [tabs.TabHover] = "Hover",
            [tabs.TabSelected] = "Selected",
            [tabs.TabSelectedAndHover] = "SelectedAndHover",
        };
        // Equal sprite names would overwrite each other in the dictionary, so a count of four
        // proves that the looks differ.
        Assert.Equal(4, names.Count);
        Assert.Equal(looks, string.Join(' ', faces.Select(face => names[face.Sprite.Name])));

        // With -1 this leaves the first tab though it was never entered, which must change
        // nothing.
        tabs.OnTabExit((TabsButton)tabs.Targets[Math.Max(hovered, 0)]);
        Assert.Equal("Selected Idle Idle", string.Join(' ', faces.Select(face => names[face.Sprite.Name])));
        Assert.True(tabs.ActiveObject == pages[0]);
    }

    [Theory]
    [InlineData(4, 0, "*...")]
    [InlineData(4, 3, "...*")]
    [InlineData(1, 0, "*")]
    [InlineData(0, 0, "")]
    public void PageDotsLightTheCurrentPageAndHideWithoutPages(int numberOfPages, int currentPage, string dots)
    {
        var paged = Root.Add(new Paged(numberOfPages, currentPage));
        PagingScrollBar bar = Root.AddRow().Node.Add(new PagingScrollBar());
        Game.Step();

        // Each visible dot becomes a character: a star where the sprite's name ends in Done, the
        // current page, and a point for the others.
        string shown = string.Concat(bar.Node.FindAll<SpriteRenderer>()
            .Where(dot => dot.Node.ActiveInScene)
            .Select(dot => dot.Sprite!.Name.EndsWith("Done", StringComparison.Ordinal) ? '*' : '.'));
        Assert.Equal((dots, numberOfPages > 0), (shown, bar.Node.Active));

        bar.NextPage();
        // The last page wraps to the first: from 3 of 4, (3 + 1) % 4 is 0. Without pages the
        // current one stays 0.
        Assert.Equal(numberOfPages == 0 ? 0 : (currentPage + 1) % numberOfPages, paged.CurrentPage);
    }

    [Fact]
    public void PageDotsOutOfPagedContentPutThemselvesAway()
    {
        PagingScrollBar bar = Root.AddRow().Node.Add(new PagingScrollBar());
        Game.Step();

        Assert.False(bar.Node.Active);
        // There is no content to turn here, so the call passes simply by not throwing.
        bar.NextPage();
    }

    [Fact]
    public void AToggledNodeComesBackWhenItsControlSchemeDoes()
    {
        Root.Add(new ActiveToggleController());
        Root.Add(new ActiveToggleSignalControlScheme(Options.ControlScheme.GamepadB));
        Game.Step();
        Assert.False(Root.Active);

        Globals.Options.controlScheme = Options.ControlScheme.GamepadB;
        // Root is inactive by now, so the signal has to hear this event even while its own node is
        // switched off.
        EventsManager.Instance.ControlsSchemeUpdated.Invoke(Options.ControlScheme.GamepadB);

        Assert.True(Root.Active);
    }

    /// <summary>
    /// The least content that page dots can follow. It sits on Root, above the bar, and is added
    /// before it.
    /// </summary>
    private sealed class Paged(int numberOfPages, int currentPage) : Component, IPaged
    {
        public int CurrentPage { get; private set; } = currentPage;

        public int NumberOfPages => numberOfPages;

        /// <summary>
        /// The check for zero pages keeps the remainder from dividing by zero.
        /// </summary>
        public void NextPage() => CurrentPage = numberOfPages == 0 ? 0 : (CurrentPage + 1) % numberOfPages;

        /// <summary>
        /// The page count is added first because a remainder in C# keeps the sign: from page 0 of 4
        /// this gives 3, not -1.
        /// </summary>
        public void PreviousPage() => CurrentPage = numberOfPages == 0 ? 0 : (CurrentPage + numberOfPages - 1) % numberOfPages;
    }
}
