/*
 * Shows one small fight under keyboard, pad, mouse and touch, and walks the pause menu by keys.
 * Scenarios start from Skirmish, which settles the fight, so input meets a board at rest. Waits
 * before the snaps give menus and hints time to change.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

/// <summary>The pause menu, and a fight as each kind of device sees it.</summary>
public sealed class PauseScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("controls-pause", shoot =>
        {
            Hands hands = Skirmish(shoot).Game.Hands;
            hands.Press(Key.Escape);
            hands.Press(Key.Down);
            shoot.Game.RunFor(0.5f);
            shoot.Snap("menu");
            hands.ChooseKeys("GiveUp");
            shoot.Game.RunFor(0.5f);
            shoot.Snap("give-up");
            // Cancel leaves the question that GiveUp raised, and only then can Options and Video
            // be chosen.
            hands.ChooseKeys("Cancel", "Options", "Video");
            // A page is certain to be open here, because Video was chosen just before.
            hands.WalkTo(MenuHands.OpenPage!.Node.Require<VSyncMenuItem>());
            shoot.Game.RunFor(0.5f);
            shoot.Snap("video");
        }),
        new("controls-pad", shoot =>
        {
            // The press itself brings the pad into use, with no call to PlugInPad.
            Skirmish(shoot).Game.Hands.Press(PadButton.DpadRight);
            shoot.Game.RunFor(0.5f);
            shoot.Snap("fight");
            shoot.Game.Hands.Perform(ActionNames.Combat.InfoModeToggle);
            shoot.Game.RunFor(0.5f);
            shoot.Snap("info-mode");
        }),
        // The console is played without a mouse.
        new("controls-mouse", shoot =>
        {
            Skirmish(shoot).Game.Hands.Hover(Camera.Instance.Node.Require<InfoModeButton>().Position);
            shoot.Game.RunFor(0.5f);
        }, ExistsOn: platform => platform != Globals.Platform.NintendoSwitch),
        new("controls-touch", shoot => Skirmish(shoot)) { Platform = Globals.Platform.Android },
    ];

    private static Fight Skirmish(Shoot shoot) => Fight.On(cells: 7, game: shoot.Game.WithSave())
        .Hero(at: 2).Enemy(EnemyEnum.Ashigaru, at: 5).Deck(AttackEnum.Katana, AttackEnum.Spear).Settle();
}
