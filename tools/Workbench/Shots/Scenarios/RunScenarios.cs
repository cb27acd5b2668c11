/*
 * Follows a run from its first banner to its end, in death or victory. Hud takes pictures along
 * one fight, while End starts a run, ends it by the action it is given and lets six seconds pass.
 * The death in a crowd is played out turn by turn, with the hero's health steered so that he falls
 * in a chosen turn.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class RunScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("run-hud", Hud),
        new("run-death", shoot => End(shoot, () => Globals.Hero.ReceiveAttack(new Hit(99), CombatManager.Instance.Enemies[0]))),
        new("run-death-in-a-crowd", shoot =>
        {
            Fight fight = Fight.On(cells: 9, game: shoot.Game.WithSave())
                .Hero(at: 4)
                .Enemy(EnemyEnum.Guardian, at: 0)
                .Enemy(EnemyEnum.YariMaster, at: 5)
                .Enemy(EnemyEnum.Archer, at: 8)
                .Deck(AttackEnum.Katana, AttackEnum.Arrow)
                .Queue(AttackEnum.Katana)
                .Wait(2);
            shoot.Snap("fight");
            // The last blow falls in a turn where another enemy puts a tile into its queue.
            for (int turn = 0; turn < 20 && CombatSceneManager.Instance.HeroIsAlive; turn++)
            {
                // An enemy has one action at a time, so this needs two enemies: one attacking and
                // another playing a tile.
                bool lastTurn = fight.Enemies.Exists(enemy => enemy.Action == ActionEnum.Attack)
                    && fight.Enemies.Exists(enemy => enemy.Action == ActionEnum.PlayTile);
                // In the chosen turn health is brought to exactly 1, so 7 changes by 1 - 7 = -6
                // and a blow that lands is the last. In other turns the full maximum is added to
                // keep him alive.
                fight.Player.AddToHealth(lastTurn ? 1 - fight.Player.AgentStats.HP : fight.Player.AgentStats.maxHP);
                fight.Wait();
            }

            shoot.Game.RunFor(6);
            shoot.Snap("over");
        }),
        new("run-victory", shoot => End(shoot, () => EventsManager.Instance.GameOver.Invoke(true))),
    ];

    private static void Hud(Shoot shoot)
    {
        HeadlessGame game = shoot.Game.WithSave().StartAt(LocationEnum.BambooGrove);
        // The banner may exist before its text does, so the wait is for the label.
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

    /// <summary>
    /// Takes an action rather than a result, because the hero and enemies it touches exist only
    /// once the run has started.
    /// </summary>
    private static void End(Shoot shoot, Action endRun)
    {
        shoot.Game.WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand().RunFor(1);
        endRun();
        shoot.Game.RunFor(6);
    }
}
