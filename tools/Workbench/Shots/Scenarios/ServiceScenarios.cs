/*
 * Shows the title with an online service configured: its splash, its login, a missing browser, a
 * running request and the account page. The scenarios go through Launch, which puts the example
 * configuration into the options before the game starts.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class ServiceScenarios : IScenarioFamily
{
    private const float PastTheSplash = 3.5f;

    public IEnumerable<Scenario> Scenarios =>
    [
        new("service-splash", shoot => Launch(shoot.Game).RunFor(1)),
        new("service-no-browser", shoot =>
        {
            // Set before Launch, so the game finds no browser from its start.
            shoot.Game.Browser.IsAvailable = false;
            Launch(shoot.Game).RunFor(PastTheSplash);
        }),
        new("service-login", shoot =>
        {
            HeadlessGame game = Launch(shoot.Game);
            game.RunFor(PastTheSplash);
            game.Hands.Press(PadButton.South);
            shoot.Snap("pad");
            game.Hands.Press(PadButton.South);
            game.RunFor(0.2f);
            shoot.Snap("browser");
            game.Hands.Press(Key.Escape);
            // Nine repeats of a sentence with bold tags make a message that is both long and
            // marked up.
            Controller.Instance.OAuth2LoginError(503, string.Concat(Enumerable.Repeat("<b>The service is resting.</b> ", 9)));
            game.Hands.Click(Stage.FindAll<CogMenu>()[0].Node.Find<MyButton>()!.Position);
            game.RunFor(0.2f);
            shoot.Snap("error");
        }),
        new("service-busy", shoot =>
        {
            Launch(shoot.Game).RunFor(PastTheSplash);
            // Only the start of a request is announced, with no real request behind it, so the
            // busy state lasts for the picture.
            LumenbayAPI.Instance.OnRequestStarted.Invoke();
            shoot.Game.RunFor(0.1f);
        }),
        new("service-account", shoot =>
        {
            Launch(shoot.Game).RunFor(PastTheSplash);
            SceneCatalog.Load(SceneNames.GameInitialization);
            // The Controller goes before the second's run and the key presses, so the menu is
            // reached without it.
            Controller.Instance.Node.Destroy();
            shoot.Game.RunFor(1);
            shoot.Game.Hands.Press(Key.Enter);
            shoot.Game.Hands.ChooseKeys("Options", "Account");
            shoot.Game.RunFor(0.5f);
        }),
    ];

    private static HeadlessGame Launch(HeadlessGame game)
    {
        game.Options = game.Options with { Service = Configuration.Read(Content.PathOf("../docs/service.example.json")) };
        return game.WithSave().Start();
    }
}
