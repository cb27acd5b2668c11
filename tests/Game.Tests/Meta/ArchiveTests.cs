/*
 * Drives the camp's archive, whose tabs show quests, tiles and records, with the pad, the keys and
 * by clicking. Each test starts in camp from a Veteran save, walks to the archive cell, navigates,
 * and then reads the current page, the selection or a label. The Page property searches the camp
 * again on each use, so after a change of tab the same expression can give another page object.
 */
using SevenDawns.Game.Tests.Run;
using static SevenDawns.Engine.Input.PadButton;
using static SevenDawns.Workbench.Playing.CampTour;

namespace SevenDawns.Game.Tests.Meta;

public sealed class ArchiveTests : RunTest
{
    private static MetaProgressionUIPage Page => Camp.Node.Find<MetaProgressionUIPage>()!;

    [Fact]
    public void APadTurnsPagesInTheSameColumnAndStopsAtTheLast()
    {
        Game.StartInCamp(Veteran(bestDay: 1)).PickUpPad();
        Game.WalkTo(CampRoom.ArchiveCell, Device.Gamepad);
        Assert.Same(Page, Page.Navigate(NavigationDirection.Down));
        Assert.Equal((0, "2/36"), (Page.CurrentPage, Page.ProgressLabel.Text));

        Game.Press(DpadLeft, DpadLeft, DpadDown, DpadDown, DpadDown);
        // Quests 10 and 7 lie three apart, the width of a row, so the Up press below keeps the
        // column while it goes back over the page border.
        Assert.Same(QuestsManager.Instance.Quests[10], ((QuestUI)Page.SelectedTarget!).Quest);
        Assert.Equal("???", ((QuestUI)Page.SelectedTarget).InfoBoxText);
        Game.Press(DpadUp);
        Assert.Same(QuestsManager.Instance.Quests[7], ((QuestUI)Page.SelectedTarget).Quest);
        // Eleven presses are more than the rows left below quest 7, so the selection has to stop
        // on the last page instead of wrapping round to the first.
        Game.Press([.. Enumerable.Repeat(DpadDown, 11)]);
        Assert.Equal(3, Page.CurrentPage);

        Game.Press(DpadRight, DpadRight, DpadDown, DpadLeft, DpadDown, DpadDown);
        Assert.Equal(("Tiles", "8/42"), (Page.NameKey, Page.ProgressLabel.Text));
        Page.PreviousPage();
        Assert.Equal(2, Page.CurrentPage);
    }

    // The arrows beside the page dots answer Previous and Next and wear their badges; the top row leads up to them.
    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    public void EveryPageOfEveryTabIsReachedWithTheKeysOrThePadAlone(Device device)
    {
        Game.StartInCamp(Veteran(bestDay: 1));
        if (device == Device.Gamepad)
        {
            Game.PickUpPad();
        }

        Game.WalkTo(CampRoom.ArchiveCell, device);
        int last = Page.NumberOfPages - 1;
        // From page 0, Next leads to 1, the first Prev back to 0 and the second round to the last
        // page. The Next after that check wraps to 0 again, where the arrow test below has to
        // start.
        Do(ActionNames.Combat.Next);
        Assert.Equal(1, Page.CurrentPage);
        Do(ActionNames.Combat.Prev);
        Do(ActionNames.Combat.Prev);
        Assert.Equal(last, Page.CurrentPage);
        Do(ActionNames.Combat.Next);

        InputManager input = InputManager.Instance;
        // Single also fails a binder that shows two glyphs at once or none.
        Assert.All(Page.Node.FindAll<InputActionButtonBinder>(), binder => Assert.Same(
            input.GlyphForAction(binder.InputActionName, InputGlyphs.GlyphSize.Big),
            binder.Node.FindAll<SpriteRenderer>().Single(glyph => glyph.Node.ActiveInScene && glyph.Sprite != null).Sprite));

        Do(ActionNames.Combat.NavigateLeft);
        // The climb ends as soon as an arrow button is selected; three presses are the most it may
        // take from the row where it starts.
        for (int row = 0; row < 3 && Page.SelectedTarget is not MyButton; row++)
        {
            Do(ActionNames.Combat.NavigateUp);
        }

        var arrow = Assert.IsType<MyButton>(Page.SelectedTarget);
        Do(ActionNames.Combat.TileSubmit);
        // Either arrow may have been reached from page 0: one leads to page 1, the other wraps to
        // the last. The selection must stay on the arrow, so that it can be pressed again.
        Assert.Equal((true, arrow), (Page.CurrentPage is 1 || Page.CurrentPage == last, Page.SelectedTarget));
        Do(ActionNames.Combat.NavigateDown);
        Assert.IsType<QuestUI>(Page.SelectedTarget);

        // Out to the tabs past the columns, and down them to the last.
        Array.ForEach([.. Enumerable.Repeat(ActionNames.Combat.NavigateRight, 3)], Do);
        Array.ForEach([.. Enumerable.Repeat(ActionNames.Combat.NavigateDown, 3)], Do);

        Assert.Equal(("Tiles", 0), (Page.NameKey, Page.CurrentPage));
        Do(ActionNames.Combat.Next);
        Assert.Equal(1, Page.CurrentPage);

        void Do(string action)
        {
            Game.Hands.Perform(action, device);
            // Half a second of game time lets the effect of the action play out before anything is
            // read.
            Game.RunFor(0.5f);
        }
    }

    // A tab of one page hides its arrows: up from its top row the selection stays on something the player can see.
    [Fact]
    public void ATabOfOnePageLeadsToNoHiddenArrow()
    {
        Game.StartInCamp(Veteran(bestDay: 1));
        Game.WalkTo(CampRoom.ArchiveCell, Device.Keyboard);
        TabsGroup tabs = Camp.Node.Find<TabsGroup>()!;
        List<string> onePage = [];
        foreach (TabsButton tab in tabs.Targets.Cast<TabsButton>())
        {
            tabs.OnTabSelected(tab);
            Game.RunFor(0.5f);
            // Tabs with several pages show their arrows, and a page that cannot be navigated to
            // has no selection to test.
            if (Page.NumberOfPages > 1 || !Page.CanBeNavigatedTo)
            {
                continue;
            }

            onePage.Add(Page.NameKey);
            Page.OnEntry(NavigationDirection.Left, previousTarget: null);
            // Up alternates with Left and Right, so a hidden arrow on either side would be found.
            for (int press = 0; press < 4; press++)
            {
                Page.Navigate(NavigationDirection.Up);
                Page.Navigate(press % 2 == 0 ? NavigationDirection.Left : NavigationDirection.Right);
            }

            Assert.True(Page.SelectedTarget is { Transform.ActiveInScene: true }, $"{Page.NameKey}: {Page.SelectedTarget}");
            Assert.All(Page.Targets, target => Assert.True(target.Transform.ActiveInScene, $"{Page.NameKey}: {target}"));
        }

        // Without this the test would pass even if no tab had been examined.
        Assert.NotEmpty(onePage);
    }

    [Fact]
    public void TheKeysThatTurnPagesInOtherProgramsTurnThemHere()
    {
        Game.StartInCamp(Veteran(bestDay: 1));
        Game.WalkTo(CampRoom.ArchiveCell, Device.Keyboard);
        // Each number builds on the one before: PageDown goes from 0 to 1, Tab on to 2 and PageUp
        // back to 1.
        foreach ((Key key, int page) in (ReadOnlySpan<(Key, int)>)[(Key.PageDown, 1), (Key.Tab, 2), (Key.PageUp, 1)])
        {
            Game.Hands.Press(key);
            Game.RunFor(0.5f);
            Assert.Equal(page, Page.CurrentPage);
        }
    }

    [Fact]
    public void EachRecordIsTheBestOfAnyHeroWhoHasOne()
    {
        SaveData save = Veteran(bestDay: 2);
        save.characterSaveData.Add(new("Ronin") { bestDay = 1, bestTime = 1200, bestHits = 20, bestCombos = 71 });
        Game.StartInCamp(save).WalkTo(CampRoom.ArchiveCell);
        Game.Click((TabsButton)Camp.MetaProgressionUI.TabsGroup.Targets[1]);
        // The Veteran's day 2 beats the Ronin's day 1. The Ronin's 1200 seconds show as 20:00 and
        // his 71 combos appear too, but his 20 hits are not the best and are missing.
        Assert.Equal(["2", "20:00", "934", "71", "11"], Page.Node.FindAll<StatsEntryUI>()[5..10].Select(entry => entry.Value));
    }
}
