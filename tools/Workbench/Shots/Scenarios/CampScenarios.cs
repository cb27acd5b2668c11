/*
 * Walks through the camp's screens with a mouse, pad, keyboard or phone, each scenario starting
 * from a save made for what it shows. Scenarios with several pictures are one continuous visit, so
 * each step depends on where the last one left the hero and the focus. Those for the keyboard and
 * the phone take no picture themselves and rely on the one taken at the end. The stamps scenario
 * leaves the camp out and starts in a fight at the castle.
 */
using SevenDawns.Workbench.Playing;
using static SevenDawns.Engine.Input.PadButton;
using static SevenDawns.Workbench.Playing.CampTour;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class CampScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("camp-newcomer", Newcomer),
        new("camp-selection", Selection),
        new("camp-archive", Archive),
        new("camp-archive-keys", ArchiveByKeys),
        new("camp-stamps", Stamps),
        new("camp-phone", Phone) { Platform = Globals.Platform.Android },
    ];

    private static void Newcomer(Shoot shoot)
    {
        HeadlessGame game = shoot.Game.StartInCamp(new SaveData { metaCurrency = 4 });
        shoot.Snap("arrival");
        game.WalkTo(CampRoom.HeroSelectionCell);
        shoot.Snap("hero");
        game.Click(Camp.HeroSelection.NextHeroButton);
        shoot.Snap("locked");
        game.Click(Camp.HeroSelection.PrevHeroButton);
        game.WalkTo(CampRoom.ShopCell);
        shoot.Snap("shop");
        game.Click(Camp.GoButton);
        shoot.Snap("leaving");
    }

    private static void Selection(Shoot shoot)
    {
        SaveData save = Veteran(bestDay: 6, stamps: 2);
        save.metaCurrency = 25;
        HeadlessGame game = shoot.Game.StartInCamp(save);
        game.PickUpPad();
        game.WalkTo(CampRoom.HeroSelectionCell, Device.Gamepad);
        shoot.Snap("day");
        // Every run of presses starts from the focus that the previous one left, so adding or
        // removing a press shifts all the pictures after it.
        game.Press(DpadUp, DpadUp);
        shoot.Snap("stamp");
        game.Press(DpadDown, DpadLeft, DpadDown, DpadDown, DpadLeft, DpadLeft, South);
        shoot.Snap("locked-deck");
        game.Press(South);
        shoot.Snap("random-deck");
        game.Press(South, DpadUp, DpadRight, DpadDown);
        shoot.Snap("ronin");
    }

    private static void Archive(Shoot shoot)
    {
        HeadlessGame game = shoot.Game.StartInCamp(Veteran(bestDay: 3));
        game.WalkTo(CampRoom.ArchiveCell);
        foreach (TabsButton tab in Camp.MetaProgressionUI.TabsGroup.Targets.Cast<TabsButton>())
        {
            game.Click(tab);
            MetaProgressionUIPage page = tab.Page.Require<MetaProgressionUIPage>();
            // Pages count from 1, and the bar is turned only after the snap, so the first picture
            // shows the page that the tab opened on.
            for (int i = 1; i <= page.NumberOfPages; i++)
            {
                // Hovers over the page's last target, or over the origin when the page has none.
                game.Hands.Hover(page.Targets.LastOrDefault()?.Transform.Position ?? Vector2.Zero);
                game.RunFor(0.5f);
                shoot.Snap($"{page.NameKey}-{i}");
                page.Node.Find<PagingScrollBar>()?.NextPage();
            }
        }
    }

    // The keys' badges under the buttons in the corner, over the archive's tabs.
    private static void ArchiveByKeys(Shoot shoot)
    {
        HeadlessGame game = shoot.Game.StartInCamp(Veteran(bestDay: 3));
        // Passing false applies the scheme even if it is already the current one.
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardOnly, switchOnlyIfDifferent: false);
        game.WalkTo(CampRoom.ArchiveCell, Device.Keyboard);
    }

    private static void Phone(Shoot shoot)
    {
        shoot.Game.StartInCamp(Veteran(bestDay: 2)).WalkTo(CampRoom.HeroSelectionCell);
    }

    private static void Stamps(Shoot shoot)
    {
        HeadlessGame game = shoot.Game.WithSave(Veteran(bestDay: 1)).StartAt(LocationEnum.DravokCastle).AwaitCommand();
        CombatSceneManager.Instance.TogglePause();
        game.RunFor(1);
        shoot.Snap("pause");
        // Closes the pause again, so that the game over doesn't play out beneath it.
        CombatSceneManager.Instance.TogglePause();
        (Globals.Day, MetricsManager.Instance.runMetrics.runStats.hits) = (2, 3);
        // Raised by hand instead of winning the fight. The day and the hits are set first, so that
        // what answers the event finds them in place: day 2, one above the save's best day of 1,
        // and 3 hits.
        EventsManager.Instance.GameOver.Invoke(true);
        game.RunFor(12);
        shoot.Snap("victory");
    }
}
