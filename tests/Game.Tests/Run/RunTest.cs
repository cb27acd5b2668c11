/*
 * Gives each test a headless game with saved progress, shortcuts to the game's managers, and the
 * steps that carry a run along. The shortcuts look up the current instance at each use, so they
 * still work after Restart. Dispose closes the game when the test is over.
 */
namespace SevenDawns.Game.Tests.Run;

/// <summary>A game with saved progress, and the moves that the tests of a run share.</summary>
public abstract class RunTest : IDisposable
{
    protected RunTest()
        : this(new HeadlessGame())
    {
    }

    /// <summary>A game of the test's own, as one on a data folder of its choosing.</summary>
    protected RunTest(HeadlessGame game) => Game = game.WithSave();

    protected HeadlessGame Game { get; }

    protected static CombatSceneManager Hub => CombatSceneManager.Instance;

    protected static EventsManager Events => EventsManager.Instance;

    protected static SaveDataManager Saves => SaveDataManager.Instance;

    protected static GameOverScreen GameOverScreen => Stage.FindAll<GameOverScreen>()[0];

    protected string RunFile => Game.PathOf(SaveDataManager.RunSaveDataFileName);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string StoredRun() => SaveDataManager.Decode(File.ReadAllText(RunFile));

    protected void StartInTheGrove(Action<DeveloperUtils>? configure = null) =>
        Game.StartAt(LocationEnum.BambooGrove, 0, configure).AwaitCommand();

    protected void QuitAndContinue()
    {
        Game.Restart();
        Game.EnterCombatScene(continueRun: true);
    }

    /// <summary>
    /// Waits for the end of the turn or of the hero, so that a deadly turn cannot keep the test
    /// waiting.
    /// </summary>
    protected void PlayTurn(ActionEnum action = ActionEnum.Wait)
    {
        CombatManager.Instance.PlayerInputsCombatAction(action);
        Game.RunUntil(() => !CombatManager.Instance.TurnInProgress || !Hub.HeroIsAlive);
        Game.Step(2);
    }

    /// <summary>
    /// Killing once is not enough while more waves are due, so it kills and waits a turn until the
    /// combat itself is over.
    /// </summary>
    protected void ClearRoom()
    {
        while (CombatManager.Instance.CombatInProgress)
        {
            CombatManager.Instance.KillEnemies();
            PlayTurn();
        }
    }
}
