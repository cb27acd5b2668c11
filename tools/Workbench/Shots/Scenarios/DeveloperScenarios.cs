using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class DeveloperScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("developer", OpenTheCanvas, ExistsOn: HasTheDevelopersKey),

        // Starting at the castle with the developer's switches can beat the last boss before the first island is
        // cleared, which shows the scores and the controls summary together.
        new("developer-scores", shoot =>
        {
            shoot.ShowsDeveloperTools = true;
            SaveData save = Profiles.With(UnlockID.q_dravok_defeated);
            HeadlessGame game = shoot.Game.WithSave(save).StartAt(LocationEnum.BambooGrove).AwaitCommand();
            game.RunFor(1);
            shoot.Snap("fight");
        }),
    ];

    // The canvas opens from a key; the handhelds are played with their pads alone.
    private static bool HasTheDevelopersKey(Globals.Platform platform) =>
        platform is not (Globals.Platform.NintendoSwitch or Globals.Platform.SteamDeck);

    private static void OpenTheCanvas(Shoot shoot)
    {
        shoot.ShowsDeveloperTools = true;
        HeadlessGame game = shoot.Game.WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand();
        shoot.Snap("overlay");
        Globals.DeveloperUtils._customLoadout = true;
        Globals.DeveloperUtils.loadout.skills = [.. Enum.GetValues<SkillEnum>().Take(4)];
        game.Hands.Perform(ActionNames.Combat.DevToggleUtilsUI);
        shoot.Snap("canvas");
        game.Hands.Click(Stage.FindAll<EnumDropdown<SkillEnum>>()[0].Position);
        game.Step();
        shoot.Snap("options");
    }
}
