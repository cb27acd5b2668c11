using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class DeveloperScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("developer", shoot =>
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
        }),
    ];
}
