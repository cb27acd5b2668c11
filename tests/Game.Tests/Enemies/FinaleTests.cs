/*
 * Follows the last fights of a run: Dravok's first phase, the second that replaces it in the same
 * room, and the soul that comes after them on the last day. The first two tests play through to a
 * recorded victory, while the rest start at the soul and use AwaitSwords to reach the moment
 * before its strike. They then move the hero in or out of reach and check where the soul ends up,
 * its phase and the health lost.
 */
namespace SevenDawns.Game.Tests.Enemies;

/// <summary>Dravok's two phases, and the soul beneath his castle.</summary>
public sealed class FinaleTests : BossTest
{
    /// <summary>
    /// Looked up anew at each use, so it follows the boss that continuing a save puts in the room;
    /// the cast fails in any other boss's room.
    /// </summary>
    private static CorruptedSoulBoss Soul => (CorruptedSoulBoss)Boss;

    [Fact]
    public void TheFirstPhaseGivesWayToTheSecondWhichCanBeContinuedAndWinsTheRun()
    {
        Enter(EnemyEnum.DravokPhase1Boss);
        Assert.Equal("30 . . . H . 40 . . . 30", Fight.Row);
        List<EnemyEnum> fallen = [];
        Events.BossDied.AddListener(boss => fallen.Add(boss.EnemyEnum));
        Strike(Boss, 99);
        Assert.Empty(Foes);
        Assert.Equal([EnemyEnum.DravokPhase1Boss], fallen);
        Assert.Equal("Wait OriginOfSymmetry CorruptedBarrage", Announcements(3));
        Assert.Equal((". . . . H . 40 . . . .", EnemyEnum.DravokPhase2Boss), (Fight.Row, Boss.EnemyEnum));

        string scenery = Room.Environment.Node.Name;
        Assert.Contains(Room.Data.LaterEnvironments[0], scenery);

        QuitAndContinue();
        Game.AwaitCommand();
        Assert.Equal(scenery, Room.Environment.Node.Name);
        // With commas between volleys, the second check below asks for three volleys in a row:
        // "BackCharge Mirror", "Shuriken" and "OriginOfSymmetry".
        string story = string.Join(',', Volleys(12));
        Assert.StartsWith("OriginOfSymmetry CorruptedBarrage,", story);
        Assert.Contains("BackCharge Mirror,Shuriken,OriginOfSymmetry,", story);
        Assert.Contains("Charge Swirl", story);

        // Listening again is needed after continuing: the second phase is expected once in the
        // list, so the earlier listener must no longer be heard.
        Events.BossDied.AddListener(boss => fallen.Add(boss.EnemyEnum));
        Strike(Boss, 99);
        Assert.Equal([EnemyEnum.DravokPhase1Boss, EnemyEnum.DravokPhase2Boss], fallen);
        PlayTurn();
        Game.RunUntil(() => !Hub.HeroIsAlive);
        Assert.Equal(1, Saves.saveData.stats.victories);
    }

    [Fact]
    public void OnTheLastDayTheRunIsWonOnlyOverTheSoul()
    {
        Enter(EnemyEnum.DravokPhase1Boss, corrupted: true);
        for (int phase = 1; phase <= 2; phase++)
        {
            Strike(Boss, 99);
            // Lets the second phase take over before the next blow, and after that blow lets the
            // game move on to the soul.
            PlayTurn();
        }

        Game.RunUntil(() => Hub.Room is CorruptedSoulBossRoom && Runs.AwaitsCommand);
        Assert.Equal((2, true), (Foes.Count, Hub.HeroIsAlive));
        Assert.InRange(Vector2.Distance(Hub.CameraFollow.Position, Room.Position), 0, 1);
        Assert.Equal(Hero.Cell.Position, Hero.Position);
        Strike(Soul, 99);
        PlayTurn();
        Game.RunUntil(() => !Hub.HeroIsAlive);
        Assert.Equal(1, Saves.saveData.stats.victories);
    }

    [Fact]
    public void ADodgedStrikeGroundsTheSoulForThreeTurnsAndHalfItsHealthBringsThePulse()
    {
        AwaitSwords();
        PlayTurn();
        Assert.Equal((CorruptedSoulBoss.ModeEnum.Up, 2), (Soul.Mode, Hero.AgentStats.maxHP - Hero.AgentStats.HP));

        WaitUntil(() => Soul.Action == ActionEnum.Attack);
        // Cell 0 is out of reach, so the announced strike misses and the soul stays down in cell
        // 3.
        Fight.Hero(at: 0).Wait();
        for (int turn = 0; turn < 3; turn++)
        {
            Assert.Equal((Soul, 1), (Fight.Cells[3].Agent, Soul.Phase));
            // The soul has 70 health, as a blow of 40 leaves 30 in the next test. Two blows of 12
            // leave 46, still phase 1; the third leaves 34, under half.
            Strike(Soul, 12);
            PlayTurn();
        }

        Assert.Equal(("H . . . . . .", 2), (Fight.Row, Soul.Phase));
        Assert.Equal("Attack Summon Attack", Announcements(3));
        Assert.Contains(AttackEnum.CorruptedPulse, Soul.TilesPlayed);
    }

    [Fact]
    public void ASoulSavedOnTheGroundComesBackHoveringInItsSecondPhase()
    {
        AwaitSwords();
        Fight.Hero(at: 0).Wait();
        Strike(Soul, 40);
        PlayTurn();
        QuitAndContinue();
        Game.AwaitCommand();
        Assert.Equal(("H . . . . . .", 3, 2, 30), (Fight.Row, Soul.PseudoCell.IndexInGrid, Soul.Phase, Soul.AgentStats.HP));

        // Up there it belongs to a cell of its own, which no attack along the row can reach.
        Assert.Same(Room.BossInitialCell, Soul.Cell);
        Assert.Equal((false, 0), (Room.Grid.Cells.Contains(Soul.Cell), Soul.Cell.NeighbouringCells.Length));
    }

    [Fact]
    public void ACommandRightAfterTheSoulsMoveDoesNotCutItsStrikeShort()
    {
        AwaitSwords();
        PlayTurn();
        Fight.Hero(at: 1);
        WaitUntil(() => Soul.ActionIsMove);
        // Makes the 2 health missing at the end the work of this strike alone.
        Hero.FullHeal();
        for (int turn = 0; turn < 2; turn++)
        {
            CombatManager.Instance.PlayerInputsCombatAction(ActionEnum.Wait);
            // Runs just until the turn is over, so the second command follows at once on the
            // soul's move.
            Game.RunUntil(() => !CombatManager.Instance.TurnInProgress);
        }

        Assert.Equal((Soul, 2), (Fight.Cells[2].Agent, Hero.AgentStats.maxHP - Hero.AgentStats.HP));
    }

    [Fact]
    public void ASoulKilledByThornsInItsOwnStrikeDoesNotLand()
    {
        AwaitSwords();
        // One point of retaliation is now enough to kill the soul when it hits the thorns enemy in
        // cell 2.
        Soul.SetMaxHealth(1);
        Fight.Hero(at: 0).Enemy(EnemyEnum.Thorns, at: 2);
        ((ThornsEnemy)Fight.EnemyAt(2)).RetaliationDamage = 1;
        PlayTurn();
        Assert.Equal(("H . . . . . .", false, false), (Fight.Row, Soul.IsAlive, FightGoesOn));
    }

    // The soul is about to strike the hero, who stands alone in the middle of the row.
    private void AwaitSwords()
    {
        Enter(EnemyEnum.CorruptedSoulBoss);
        // Volleys returns with TaintedTriad queued but not yet unloaded, so it falls in the next
        // turn played.
        Assert.Equal(["Summon", "TaintedTriad"], Volleys(2));
        Hero.FullHeal();
    }
}
