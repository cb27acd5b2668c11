/*
 * Runs a duel from the boss's arrival to the save that follows it. In a new room Initialize spawns
 * the boss, while in a restored one LoadFromSaveData picks it out of the enemies that the base
 * class has recreated. Begin then ties the health bar to that boss and opens the fight, and
 * ProcessTurn plays the boss's turn and raises EndOfCombat once no living boss is left. The Boss
 * property can change hands during the fight, so the steps read it afresh.
 */
namespace SevenDawns.Game.Run.Rooms;

/// <summary>A duel with one boss, which ends a moment after the boss does.</summary>
public class BossRoom : CombatRoom
{
    private const int bossInitialDistance = 2;
    private const float VictoryPause = 1;

    /// <summary>A boss with a second phase puts its successor here.</summary>
    public Boss? Boss { get; set; }

    public BossHealthBar bossHealthBar { get; private set; } = null!;

    /// <summary>
    /// A record with BossCell 5 gives Grid.Cells[5]. Without one the boss stands two cells to the
    /// right of the hero's first cell, so the row must reach that far.
    /// </summary>
    public virtual Cell BossInitialCell => Data.BossCell is { } index
        ? Grid.Cells[index]
        : Grid.initialPlayerCell.Neighbour(Dir.Right, bossInitialDistance)!;

    public override string BannerTextBegin =>
        TextUitls.ReplaceTags($"[lightgray_color][begin_tiny]{Globals.Hero.Name}\nv.s.\n[end_size][end_color]{Boss?.Name}");

    public override void Initialize(Func<string> name, string id, bool loadRoomStateFromSaveData)
    {
        // The base goes first because it sets Grid, which places the boss, and Environment, which
        // carries the corruption effect.
        base.Initialize(name, id, loadRoomStateFromSaveData);
        bossHealthBar = BossHealthBar.Build(Node);
        // A restored boss comes back among the saved enemies, so spawning here as well would put a
        // second one on the row.
        if (!loadRoomStateFromSaveData)
        {
            InstantiateBoss();
        }

        // With CorruptionEverywhere the base class has already added the effect, and this
        // condition keeps it from being laid on twice.
        if (Progression.Instance.InCorruptedBossSector && !Ascension.CorruptionEverywhere)
        {
            AddCorruptionEffect();
        }
    }

    public override IEnumerable<Wait> RoomEnterSequence()
    {
        if (!RoomWasLoadedFromSaveData)
        {
            Boss?.ShowDialogue(Boss.Bark);
        }

        yield break;
    }

    public override void Begin()
    {
        base.Begin();
        if (Boss.Exists())
        {
            bossHealthBar.Node.SetParent(Hub.temporaryUI, keepWorld: false);
            bossHealthBar.ShowNameOf(Boss);
            bossHealthBar.UpdateHealth(Boss.AgentStats.maxHP, Boss.AgentStats.HP);
            bossHealthBar.Node.Active = true;
        }

        BeginFight();
        Events.BeginBossFight.Invoke();
    }

    public override IEnumerable<Wait> ProcessTurn()
    {
        if (Boss.Exists())
        {
            yield return StartRoutine(Boss.ProcessTurn());
        }

        // Read after the boss's own turn, so a death or a successor during that turn counts. A
        // living boss or a dead hero ends the step here, without victory.
        if (Boss.OrNull() is { IsAlive: true } || !Globals.Hero.IsAlive)
        {
            yield return Wait.Frame;
            yield break;
        }

        yield return Wait.Seconds(VictoryPause);
        // The hero is checked again because a second has passed, in which he may have died.
        if (Globals.Hero.IsAlive)
        {
            Events.EndOfCombat.Invoke();
        }
    }

    /// <summary>The boss takes its followers and its pending blows with it.</summary>
    public void BossDied()
    {
        // The combat is not ended here: ProcessTurn does that when it finds no living boss.
        CombatManager.Instance.KillEnemies();
        CombatManager.Instance.InterruptEndOfTurnTask();
        MusicManager.Instance.Stop();
    }

    public override void End()
    {
        bossHealthBar.Node.Destroy();
        Events.EndBossFight.Invoke();
        SaveDataManager.Instance.StoreSaveData();
    }

    public override void LoadFromSaveData(RunSaveData runSaveData)
    {
        base.LoadFromSaveData(runSaveData);

        // A twin stands on the row as a boss too, and may well be to the left of the one that leads the fight.
        List<Boss> bosses = [.. Enemies.OfType<Boss>()];
        // The kind named by the record wins over position: a twin saved ahead of it is passed
        // over. A successor of another kind matches nothing and is taken by the fallback, and with
        // no boss saved the result is null.
        Boss = bosses.Find(boss => boss.EnemyEnum == Data.Boss) ?? bosses.FirstOrDefault();
    }

    private void InstantiateBoss()
    {
        // Needs Data.Boss to be set, as Value throws on null. The first-time setup comes last,
        // when the boss has its cell and faces the hero's side, and is not repeated for a restored
        // boss.
        Boss = (Boss)AgentsFactory.InstantiateEnemy(Data.Boss!.Value, Node);
        AddEnemy(Boss, BossInitialCell);
        Boss.FacingDir = Dir.Left;
        Boss.FirstTimeBossFightInitializations(this);
    }
}
