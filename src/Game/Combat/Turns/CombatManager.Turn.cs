namespace SevenDawns.Game.Combat.Turns;

// One turn, from the hero's action to the enemies' next announcements.
public sealed partial class CombatManager
{
    private const float FrozenHeroPause = 0.75f;
    private const float QuietActionPause = 0.05f;

    private static bool RunGoesOn => CombatSceneManager.Instance.HeroIsAlive;

    private Wait UntilIdle => Wait.Until(() => !SomethingInProgress);

    private IEnumerable<Wait> ProcessTurn()
    {
        BeginTurn();
        yield return StartRoutine(HeroActs());
        Events.HeroPerformedCombatAction.Invoke(Hero.Action);

        EnemiesMove();
        yield return UntilIdle;
        yield return StartRoutine(EnemiesAttack());
        EnemiesPlayTiles();
        yield return UntilIdle;
        Agents.ForEach(agent => agent.EndOfTurn());
        yield return UntilIdle;

        AgentsMoving = false;

        // The physics sees where the last dash ended, so that what the hero stands on is picked up before the turn is saved.
        yield return Wait.Seconds(Time.FixedStep);

        if (RunGoesOn)
        {
            yield return StartRoutine(ExecuteEndOfTurnTasks());
        }

        // Once the run is over the turn never ends, and so no further command is taken.
        if (RunGoesOn)
        {
            yield return StartRoutine(room!.ProcessTurn());
            turnRunning = false;
        }

        if (RunGoesOn)
        {
            PrepareNextTurn();
        }
    }

    private void BeginTurn()
    {
        AgentsMoving = true;
        Events.BeginningOfCombatTurn.Invoke();
        KillStreak = 0;
        turnRunning = true;
        TilesManager.Instance.Deck.ToList().ForEach(tile => tile.OnBeginningOfTurn());
        Agents.ForEach(agent => agent.OnBeginningOfTurn());
    }

    // A step or a turn-around is not waited for: the enemies move at the same time.
    private IEnumerable<Wait> HeroActs()
    {
        if (Hero.AgentStats.ice > 0)
        {
            yield return Wait.Seconds(FrozenHeroPause);
        }

        switch (Hero.Action)
        {
            case ActionEnum.Wait:
                Hero.WaitAction();
                yield return Wait.Seconds(QuietActionPause);
                break;
            case ActionEnum.PlayTile:
                yield return Wait.Seconds(QuietActionPause);
                break;
            case ActionEnum.Attack:
                Hero.ExecuteAttacksInQueue();
                yield return UntilIdle;
                break;
            case ActionEnum.MoveLeft or ActionEnum.MoveRight:
                yield return Hero.StartRoutine(Hero.PerformMoveAction(Hero.MoveDir));
                break;
            default:
                Turn(Hero);
                break;
        }
    }

    private void EnemiesMove()
    {
        foreach (Enemy enemy in StillFighting())
        {
            if (enemy.ActionIsMove)
            {
                enemy.Move(enemy.MoveDir);
            }
            else
            {
                Turn(enemy);
            }
        }
    }

    private IEnumerable<Wait> EnemiesAttack()
    {
        foreach (Enemy enemy in StillFighting().Where(enemy => enemy.Action == ActionEnum.Attack))
        {
            enemy.ExecuteAttacksInQueue();
            yield return UntilIdle;
        }
    }

    private void EnemiesPlayTiles()
    {
        foreach (Enemy enemy in StillFighting().Where(enemy => enemy.Action == ActionEnum.PlayTile))
        {
            enemy.PlayTileAction();
        }
    }

    private IEnumerable<Wait> ExecuteEndOfTurnTasks()
    {
        foreach (ICombatTask task in EndOfTurnTasks.ToList().Where(task => !task.Interrupted))
        {
            yield return StartRoutine(task.Execute());
        }

        foreach (ICombatTask task in EndOfTurnTasks.FindAll(task => task.IsFinished))
        {
            EndOfTurnTasks.Remove(task);
            task.FinalizeTask();
        }

        // A blast can leave something still to happen, such as a progeny rising from a corrupted elite.
        yield return UntilIdle;
    }

    private void PrepareNextTurn()
    {
        Enemies = [.. Enemies.OrderBy(enemy => enemy.Cell.IndexInGrid)];
        foreach (Enemy enemy in StillFighting())
        {
            enemy.DecideNextAction();
        }

        SetEnemiesAttackOrderUI();
        if (AllowTileInteraction && CombatInProgress)
        {
            TilesManager.Instance.Deck.ToList().ForEach(tile => tile.OnEndOfTurn());
            TilesManager.Instance.CanInteractWithTiles = true;
        }

        Events.EndOfCombatTurn.Invoke();
        if (CombatInProgress && Globals.SaveRunProgressEveryTurn)
        {
            Events.SaveRunProgress.Invoke();
        }
    }

    private void SetEnemiesAttackOrderUI()
    {
        Enemies.ForEach(enemy => enemy.EnemyActionPreview.HideAttackOrder());
        List<Enemy> attackers = Enemies.FindAll(enemy => enemy.Action == ActionEnum.Attack);
        for (int i = 0; attackers.Count > 1 && i < attackers.Count; i++)
        {
            attackers[i].EnemyActionPreview.ShowAttackOrder(i);
        }
    }

    /// <summary>
    /// The enemies of this moment, each asked for only when its turn comes and skipped if it has left the fight by then.
    /// </summary>
    private IEnumerable<Enemy> StillFighting() => Enemies.ToList().Where(enemy => Enemies.Contains(enemy));

    private static void Turn(Agent agent)
    {
        if (agent.Action == ActionEnum.FlipLeft)
        {
            agent.FlipLeft();
        }
        else if (agent.Action == ActionEnum.FlipRight)
        {
            agent.FlipRight();
        }
    }
}
