using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

/// <summary>The machines that are held in both hands: what they ask to be pressed, and what their video page offers.</summary>
public sealed class HandheldScenarios : IScenarioFamily
{
    private static readonly Globals.Platform[] Handhelds = [Globals.Platform.SteamDeck, Globals.Platform.NintendoSwitch];

    public IEnumerable<Scenario> Scenarios => Handhelds.SelectMany(platform => new Scenario[]
    {
        new($"handheld-{platform}-title".ToLowerInvariant(), shoot => On(shoot, platform).Start().RunFor(3.6f)),
        new($"handheld-{platform}-diorama".ToLowerInvariant(), shoot =>
        {
            On(shoot, platform).WithSave().Start();
            SceneCatalog.Load(SceneNames.Diorama);
            shoot.Game.RunUntilScene(SceneNames.Diorama);
            shoot.Game.RunFor(12);
        }),
        new($"handheld-{platform}-video".ToLowerInvariant(), shoot =>
        {
            On(shoot, platform).WithSave().Start().RunFor(1);
            shoot.Game.Hands.Press(Key.Enter);
            shoot.Game.Hands.ChooseKeys("Options", "Video");
            shoot.Game.RunFor(0.5f);
        }),
    });

    private static HeadlessGame On(Shoot shoot, Globals.Platform platform)
    {
        shoot.Game.Options = shoot.Game.Options with { Platform = platform };
        return shoot.Game;
    }
}
