using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class RunScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("run-hud", Hud),
        new("run-death", shoot => End(shoot, () => Globals.Hero.ReceiveAttack(new Hit(99), CombatManager.Instance.Enemies[0]))),
        new("run-victory", shoot => End(shoot, () => EventsManager.Instance.GameOver.Invoke(true))),
    ];

    private static void Hud(Shoot shoot)
    {
        HeadlessGame game = shoot.Game.WithSave().StartAt(LocationEnum.BambooGrove);
        game.RunUntil(() => Stage.FindAll<FightBanner>()[0].Node.Find<TextLabel>() != null);
        game.RunFor(1);
        shoot.Snap("banner");
        game.AwaitCommand();
        Globals.Coins += 10;
        game.RunFor(1);
        shoot.Snap("fight");
        game.RunFor(7);
        shoot.Snap("reward");
        EffectsManager.Instance.CreateInGameEffect("UnlockBanner", Camera.Center)
            .Require<UnlockBanner>().Initialize("Ronin", "Unlock");
        game.RunFor(1);
        shoot.Snap("unlock");
    }

    private static void End(Shoot shoot, Action endRun)
    {
        shoot.Game.WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand().RunFor(1);
        endRun();
        shoot.Game.RunFor(6);
    }
}
