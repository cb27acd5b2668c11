/*
 * Listens to combat, reward and shop events and adds them to the current room, the run and the
 * lifetime statistics, as each count requires. MetricsManager attaches it when a run begins and
 * owns the run and room records that it writes to.
 */
namespace SevenDawns.Game.Meta.Metrics;

/// <summary>Counts what the bus tells of, from the moment that a run begins.</summary>
public sealed class RunTally(MetricsManager metrics) : Component
{
    /// <summary>
    /// This property and the two below look up their object at each use, since the manager replaces
    /// the room record at each entry and the run statistics when a new run begins. A stored
    /// reference would go on counting in the old object.
    /// </summary>
    private RunMetrics Run => metrics.runMetrics;

    private RunStats RunStats => Run.runStats;

    private RoomMetrics Room => metrics.currentRoomMetrics;

    protected override void OnWake()
    {
        EventsManager events = EventsManager.Instance;
        events.BeginningOfCombatTurn.AddListener(CountTurn);
        events.ComboKill.AddListener(CountCombo);
        events.HeroIsHit.AddListener(CountHit);
        events.PotionUsed.AddListener(CountPotion);
        events.HeroTookDamage.AddListener(damage => Room.damageTaken += damage);
        events.HeroPerformedSpecialMove.AddListener((_, _) => Room.nPlayerSpecialMove++);
        events.HeroTurnedAround.AddListener(() => RunStats.nTurnArounds++);
        events.HeroAttacks.AddListener(queue => Room.attacks.Add(queue.ContentDescription));
        events.EnemyFriendlyKill.AddListener(() => RunStats.friendlyKills++);
        events.EnemyDied.AddListener(CountKill);
        events.MetaCurrencyReceived.AddListener(CountSkulls);
        events.NewTilePicked.AddListener(_ => RunStats.nNewTilesPicked++);
        events.PlayerChoiceInNewTileReward.AddListener(choice => Run.playerChoicesInNewTileRewards.Add(choice));
        events.PlayerChoiceInTileUpgradeReward.AddListener(choice => Run.playerChoicesInTileUpgradeRewards.Add(choice));
        events.ShopItemBought.AddListener(item => Run.shopItemsBought.Add(item));
    }

    private void CountKill(Enemy enemy) => MetricsManager.Stats.kills++;

    private void CountSkulls(int amount) => MetricsManager.Stats.skulls += amount;

    private void CountTurn()
    {
        Room.turns++;
        RunStats.turns++;
    }

    private void CountCombo(Enemy enemy)
    {
        // Summoned enemies do not count towards combos; any other combo kill counts for the room,
        // the run and the lifetime total.
        if (!enemy.Summoned)
        {
            Room.nCombos++;
            RunStats.combos++;
            MetricsManager.Stats.combos++;
        }
    }

    private void CountHit((Hit Hit, Agent? Attacker) blow)
    {
        // WaveNumber is raised by one, so 0 is written as wave 1, and a room without waves also
        // gives 1.
        int wave = CombatSceneManager.Instance.Room is WaveRoom room ? room.WaveNumber + 1 : 1;
        // A missing attacker, or one that is not an Enemy, is written as "NotAnEnemy".
        Room.hits.Add($"{wave} {(blow.Attacker as Enemy)?.TechnicalName ?? "NotAnEnemy"} {blow.Hit.Description}");
        RunStats.hits++;
    }

    private void CountPotion(Potion potion)
    {
        Room.consumablesUsed.Add(potion.PotionEnum.ToString());
        RunStats.nConsumablesUsed++;
    }
}
