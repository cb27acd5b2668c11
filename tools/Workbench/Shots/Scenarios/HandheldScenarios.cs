/*
 * Makes the same three scenarios for each handheld platform: the title, the diorama and the video
 * options. Each sets its Platform as well as putting it in its name, which is lower-cased, as in
 * handheld-steamdeck-title.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

/// <summary>The machines that are held in both hands: what they ask to be pressed, and what their video page offers.</summary>
public sealed class HandheldScenarios : IScenarioFamily
{
    private static readonly Globals.Platform[] Handhelds = [Globals.Platform.SteamDeck, Globals.Platform.NintendoSwitch];

    public IEnumerable<Scenario> Scenarios => Handhelds.SelectMany(platform => new Scenario[]
    {
        new($"handheld-{platform}-title".ToLowerInvariant(), shoot => shoot.Game.Start().RunFor(3.6f)) { Platform = platform },
        new($"handheld-{platform}-diorama".ToLowerInvariant(), shoot =>
        {
            shoot.Game.WithSave().Start();
            // The scene is loaded directly rather than through the menu, and the 12 seconds count
            // only from when it is reached.
            SceneCatalog.Load(SceneNames.Diorama);
            shoot.Game.RunUntilScene(SceneNames.Diorama);
            shoot.Game.RunFor(12);
        }) { Platform = platform },
        new($"handheld-{platform}-video".ToLowerInvariant(), shoot =>
        {
            shoot.Game.WithSave().Start().RunFor(1);
            shoot.Game.Hands.Press(Key.Enter);
            shoot.Game.Hands.ChooseKeys("Options", "Video");
            shoot.Game.RunFor(0.5f);
        }) { Platform = platform },
    });
}
