/*
 * Shows the title screen, its menu and the pages below it. Open starts a game with a run in
 * progress and walks the menu by keys along a path of entries, and Page wraps it for pages that
 * need one picture, which Shoot.Finish takes. ExistsOn keeps a page out of the shots on editions
 * without it.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class TitleScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("title", shoot => shoot.Game.Start().RunFor(3.6f)),
        Page("title-menu"),
        new("title-fall", shoot =>
        {
            // Open has already run half a second past the choice, so the picture falls at about
            // 0.75 seconds.
            Open(shoot.Game, ["NewRun"]);
            shoot.Game.RunFor(0.25f);
        }),
        Page("title-dioramas", "Dioramas"),
        Page("title-erase", "EraseData"),
        Page("title-options", "Options"),
        Page("title-options-audio", "Options", "Audio"),
        Page("title-options-video", "Options", "Video"),
        Page("title-options-controls", "Options", "Controls"),
        Page("title-options-keyboard", "Options", "Controls", "Keyboard") with { ExistsOn = HasKeyboardAndMouse },
        Page("title-options-mouse", "Options", "Controls", "Mouse") with { ExistsOn = HasKeyboardAndMouse },
        new("title-options-gamepad", shoot =>
        {
            Open(shoot.Game, ["Options", "Controls", "Gamepad"]);
            shoot.Snap("list");
            foreach (Options.GamepadGlyphs family in (Options.GamepadGlyphs[])[Options.GamepadGlyphs.Switch, Options.GamepadGlyphs.Playstation])
            {
                Globals.Options.gamepadGlyphs = family;
                // The glyphs are changed straight in the options, so the controls on screen have
                // to be told through the event before the picture.
                EventsManager.Instance.UpdateControlsUI.Invoke();
                shoot.Game.RunFor(0.1f);
                shoot.Snap($"list-{family}".ToLowerInvariant());
            }

            // Pressed on the list as the loop left it, so the last picture still has the
            // Playstation glyphs set.
            shoot.Game.Hands.Press(Key.Enter);
            shoot.Snap("waiting");
        }) { ExistsOn = HasGamepadBindings },
    ];

    /// <summary>
    /// The path lists the entries from the menu down, such as Options, Controls, Mouse. Without one
    /// the picture is of the menu itself.
    /// </summary>
    private static Scenario Page(string name, params string[] path) => new(name, shoot => Open(shoot.Game, path));

    // Only a computer's options, the handheld computer's among them, have pages for them.
    private static bool HasKeyboardAndMouse(Globals.Platform platform) =>
        platform is Globals.Platform.PC or Globals.Platform.SteamDeck;

    // A phone's pad plays with the bindings as they come, so its controls have no page to rebind them.
    private static bool HasGamepadBindings(Globals.Platform platform) =>
        platform is not (Globals.Platform.Android or Globals.Platform.iOS);

    /// <summary>
    /// The run and the unlock are put in after the start, which brings its own save, and before
    /// Enter leaves the title, so the menu opens with both in place.
    /// </summary>
    private static void Open(HeadlessGame game, string[] path)
    {
        var run = new RunSaveData { hasRunInProgress = true };
        (run.hero.name, run.mapSaveData.currentLocationName, run.runStats.time) = ("Wanderer", "Bamboo Grove", 312);
        game.WithSave().Start().RunFor(1);
        SaveDataManager.Instance.runSaveData = run;
        UnlocksManager.Instance.Unlock(UnlockID.q_dravok_defeated);
        game.Hands.Press(Key.Enter);
        game.Hands.ChooseKeys(path);
        game.RunFor(0.5f);
    }
}
