namespace SevenDawns.Workbench.Playing;

/// <summary>Short cuts to a point of a run, for tests and pictures. They go the ways that the game itself offers.</summary>
public static class Runs
{
    /// <summary>The player has the word in a room.</summary>
    public static bool AwaitsCommand =>
        CombatSceneManager.InstanceOrNull is { CurrentMode: CombatSceneManager.Mode.combat }
        && CombatManager.Instance is { CombatInProgress: true, TurnInProgress: false };

    /// <summary>Starts the game in developer mode, and a run in a room of a location.</summary>
    public static HeadlessGame StartAt(
        this HeadlessGame game, LocationEnum location, int room = 0, Action<DeveloperUtils>? configure = null)
    {
        game.Options = game.Options with { Developer = true };
        game.Start();
        DeveloperUtils switches = Globals.DeveloperUtils;
        (switches._customLocation, switches.location, switches.initialRoomIndex) = (true, location, room);
        configure?.Invoke(switches);
        game.EnterCombatScene(continueRun: false);
        switches._customLocation = false;
        return game;
    }

    /// <summary>Leaves the title screen as its menu does, and stops before the first room is entered.</summary>
    public static HeadlessGame EnterCombatScene(this HeadlessGame game, bool continueRun)
    {
        (Globals.ContinueRun, Globals.SkipTitleScreen) = (continueRun, true);
        SceneCatalog.Load(SceneNames.Combat);
        game.RunUntilScene(SceneNames.Combat);
        game.Step();
        return game;
    }

    /// <summary>Plays until the offer of a reward room can be taken.</summary>
    public static RewardRoom AwaitReward(this HeadlessGame game)
    {
        game.RunUntil(() => CombatSceneManager.Instance.Room is RewardRoom { AwaitsChoice: true });
        game.RunFor(0.5f);
        return (RewardRoom)CombatSceneManager.Instance.Room;
    }

    public static HeadlessGame AwaitCommand(this HeadlessGame game)
    {
        game.RunUntil(() => AwaitsCommand);
        game.Step(2);
        return game;
    }

    /// <summary>Cuts a run short: the hero gives up at the end of the first turn after which something holds.</summary>
    public static void GiveUpOnce(Func<bool> condition)
    {
        GameEvent turnEnds = EventsManager.Instance.EndOfCombatTurn;
        turnEnds.AddListener(Check);

        void Check()
        {
            if (condition())
            {
                turnEnds.RemoveListener(Check);
                Globals.Hero.CommitSeppuku();
            }
        }
    }
}
