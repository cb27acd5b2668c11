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
        Assert.Same(QuestsManager.Instance.Quests[10], ((QuestUI)Page.SelectedTarget!).Quest);
        Assert.Equal("???", ((QuestUI)Page.SelectedTarget).InfoBoxText);
        Game.Press(DpadUp);
        Assert.Same(QuestsManager.Instance.Quests[7], ((QuestUI)Page.SelectedTarget).Quest);
        Game.Press([.. Enumerable.Repeat(DpadDown, 11)]);
        Assert.Equal(3, Page.CurrentPage);

        Game.Press(DpadRight, DpadRight, DpadDown, DpadLeft, DpadDown, DpadDown);
        Assert.Equal(("Tiles", "8/42"), (Page.NameKey, Page.ProgressLabel.Text));
        Page.PreviousPage();
        Assert.Equal(2, Page.CurrentPage);
    }

    [Fact]
    public void EachRecordIsTheBestOfAnyHeroWhoHasOne()
    {
        SaveData save = Veteran(bestDay: 2);
        save.characterSaveData.Add(new("Ronin") { bestDay = 1, bestTime = 1200, bestHits = 20, bestCombos = 71 });
        Game.StartInCamp(save).WalkTo(CampRoom.ArchiveCell);
        Game.Click((TabsButton)Camp.MetaProgressionUI.TabsGroup.Targets[1]);
        Assert.Equal(["2", "20:00", "934", "71", "11"], Page.Node.FindAll<StatsEntryUI>()[5..10].Select(entry => entry.Value));
    }
}
