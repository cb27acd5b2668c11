/*
 * Checks that the menus and a run can be played with the pad schemes. One test walks the title's
 * menu and then the camp's pause menu through Tour, which calls itself for every page it opens.
 * The other lets Playthrough play a run until a shop has been visited. Both set gamepadScheme
 * first and finally check that controlScheme has followed it.
 */
using SevenDawns.Workbench.Autoplay;
using SevenDawns.Workbench.Autoplay.Devices;

namespace SevenDawns.Game.Tests.UI;

public sealed class PadSchemeTests
{
    [Theory]
    [InlineData(Options.ControlScheme.GamepadA)]
    [InlineData(Options.ControlScheme.GamepadB)]
    [InlineData(Options.ControlScheme.GamepadLegacy)]
    public void EveryItemOfEveryMenuIsReachedAndEveryPageIsLeftAgain(Options.ControlScheme scheme)
    {
        using HeadlessGame game = new HeadlessGame().WithSave(CampTour.Veteran(bestDay: 1)).Start();
        Globals.Options.gamepadScheme = scheme;
        game.RunFor(0.1f);
        game.Hands.Press(PadButton.South);
        // Inactive pages are counted too, so a page that no item leads to is left over after
        // Except and fails the test.
        Assert.Empty(Stage.FindAll<MenuPage>(includeInactive: true).Except(Tour(game.Hands)));

        game.Hands.ChooseKeys("NewRun");
        game.RunUntil(() => Globals.InCamp && Runs.AwaitsCommand);
        game.Hands.Hold(ActionNames.Combat.Wait, seconds: 1);
        game.Hands.Perform(ActionNames.Combat.EscapeButton);
        Assert.Empty(Stage.FindAll<MenuPage>(includeInactive: true).Except(Tour(game.Hands)));

        game.Hands.Perform(ActionNames.Menu.Back);
        Assert.Equal((null, scheme), (MenuHands.OpenPage, Globals.Options.controlScheme));
    }

    // The usual scheme plays among the whole runs of the other devices.
    [Theory]
    [InlineData(Options.ControlScheme.GamepadB)]
    [InlineData(Options.ControlScheme.GamepadLegacy)]
    public void FightsRewardsTheMapAndAShopArePlayed(Options.ControlScheme scheme)
    {
        var settings = new RunSettings { Device = DeviceKind.Gamepad, Invulnerable = true, Fps = 20 };
        using HeadlessGame game = StartingSave.Prepare(settings).Start();
        Globals.Options.gamepadScheme = scheme;
        bool shopped = false;
        EventsManager.Instance.ShopEnd.AddListener(() => shopped = true);
        // The run is given up once the shop has ended, which keeps the test short while still
        // taking in the fights and rewards on the way there.
        Runs.GiveUpOnce(() => shopped);

        RunResult run = Playthrough.PlayOn(game, settings);

        Assert.True(run.IsSound && shopped, run.ToJson());
        Assert.Equal(scheme, Globals.Options.controlScheme);
    }

    /// <summary>Selects all that is on the open page, does the same on the pages behind it, and returns those seen.</summary>
    private static List<MenuPage> Tour(Hands hands)
    {
        // A page must be open on entry, and the same page is open again on return.
        MenuPage page = MenuHands.OpenPage!;
        List<MenuPage> seen = [page];
        Assert.NotEmpty(MenuHands.Items);
        foreach (OptionsMenuItem item in MenuHands.Items)
        {
            hands.WalkTo(item);
            Assert.Same(item, page.SelectedTarget);
            // The page's own back item is selected but not followed: it would lead out to the page
            // behind, and the recursion would tour that one again.
            if (item is SwitchMenuPageItem or OpenOptionsMenuItem && item != page.BackMenuItem)
            {
                hands.Perform(ActionNames.Menu.Submit);
                seen.AddRange(Tour(hands));
                hands.Perform(ActionNames.Menu.Back);
                Assert.Same(page, MenuHands.OpenPage);
            }
        }

        return seen;
    }
}
