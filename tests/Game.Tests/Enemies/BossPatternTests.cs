/*
 * Pins down the opening, repertoire, summoning rules, rewards and special mechanics of particular
 * bosses. Most tests enter a room, arrange the row through Fight, and compare what the boss
 * announces with a literal string. Announcements gives one word per turn played, while Volleys
 * gives whole queues and kills the followers as it waits, so tests that need company must avoid
 * Volleys. Both play turns, so the order of calls within a test is part of its setup.
 */
namespace SevenDawns.Game.Tests.Enemies;

/// <summary>What sets each boss of the islands apart.</summary>
public sealed class BossPatternTests : BossTest
{
    [Theory]
    [InlineData(EnemyEnum.ReiBoss, false, "Summon Wait Attack")]
    [InlineData(EnemyEnum.ReiBoss, true, "Summon Attack")]
    [InlineData(EnemyEnum.BaruBoss, false, "Swirl Wait Move Attack BackCharge Barricade Attack Wait")]
    public void ABossOpensInItsOwnWay(EnemyEnum kind, bool corrupted, string opening)
    {
        Enter(kind, corrupted);
        // The number of words sets the number of turns: "Summon Wait Attack" plays three. The
        // first word is what the boss announces after one turn, not on entering.
        Assert.Equal(opening, Announcements(opening.Split(' ').Length));
    }

    [Theory]
    [InlineData(EnemyEnum.DaisukeBoss, false, "Charge Katana,Katana,Summon,Swirl")]
    [InlineData(EnemyEnum.DaisukeBoss, true, "Charge Katana,Summon,Swirl,Tetsubo")]
    [InlineData(EnemyEnum.GenericBoss, false, "Charge Katana,Katana,Summon,Swirl")]
    [InlineData(EnemyEnum.KeltrashBoss, false,
        "BackCharge Mirror Spear,Dash Bomb BackCharge,OriginOfSymmetry Swirl EarthImpale,Summon,Swirl Mirror Swirl")]
    public void ABossPlaysAllOfItsCombinationsAndNoOthers(EnemyEnum kind, bool corrupted, string repertoire)
    {
        Enter(kind, corrupted);
        // Commas part the volleys and spaces the tiles within one, so "Charge
        // Katana,Katana,Summon,Swirl" is four volleys. They are sorted, so a new expectation must
        // be sorted too, and twenty volleys must be enough for each combination to turn up.
        Assert.Equal(repertoire, string.Join(',', Volleys(20).Distinct().Order()));
    }

    [Theory]
    [InlineData(EnemyEnum.ReiBoss, 2, 10)]
    [InlineData(EnemyEnum.KowaBoss, 3, 5)]
    [InlineData(EnemyEnum.TwinMainBoss, 4, 6)]
    public void ADeadBossPaysOnceAndTakesItsFollowersAlong(EnemyEnum kind, int flames, int coins)
    {
        Enter(kind);
        // There must be a follower on the board, or the check that the boss's death empties it
        // would prove nothing.
        WaitUntil(() => Foes.Count > 1);
        (int flamesBefore, int coinsBefore) = (Globals.KillCount, Globals.Coins);
        // A shield could soak up the blow that is meant to kill.
        Boss.RemoveShield();
        Strike(Boss, 99);
        Assert.Empty(Foes);
        PlayTurn();
        Game.RunUntil(() => Hub.Room is not BossRoom);
        Assert.Equal((flames, coins), (Globals.KillCount - flamesBefore, Globals.Coins - coinsBefore));
    }

    [Theory]
    [InlineData(EnemyEnum.BaruBoss, 10)]
    [InlineData(EnemyEnum.DaisukeBoss, 10)]
    [InlineData(EnemyEnum.FumikoBoss, 5)]
    [InlineData(EnemyEnum.GenericBoss, 5)]
    [InlineData(EnemyEnum.IwaoBoss, 10)]
    [InlineData(EnemyEnum.StatueBoss, 5)]
    [InlineData(EnemyEnum.KeltrashBoss, 10)]
    [InlineData(EnemyEnum.MirdaneBoss, 10)]
    [InlineData(EnemyEnum.OrvaneBoss, 10)]
    [InlineData(EnemyEnum.ZariBoss, 5)]
    public void EveryBossDropsItsOwnPurse(EnemyEnum kind, int coins)
    {
        Enter(kind);

        // What its company might drop is not the boss's to give.
        Foes.ForEach(enemy => enemy.Summoned = true);
        // Read after entering, so the difference at the end is what this death paid. Assert.Single
        // also fails if the death is reported twice.
        int coinsBefore = Globals.Coins;
        List<Boss> fallen = [];
        Events.BossDied.AddListener(fallen.Add);
        Boss.CommitSeppuku();
        PlayTurn();
        Game.RunUntil(() => Hub.Room is not BossRoom);
        Assert.Equal((coins, kind), (Globals.Coins - coinsBefore, Assert.Single(fallen).EnemyEnum));
    }

    [Fact]
    public void AHeroWhoFallsInThePauseAfterTheBossDoesNotWin()
    {
        Enter(EnemyEnum.ReiBoss);
        bool ended = false;
        Events.EndOfCombat.AddListener(() => ended = true);
        Strike(Boss, 99);
        // The command is given directly and the game run for a short while, so that the hero dies
        // before the end of combat is announced. The longer run afterwards gives a wrong
        // announcement time to arrive.
        CombatManager.Instance.PlayerInputsCombatAction(ActionEnum.Wait);
        Game.RunFor(1);
        Hero.CommitSeppuku();
        Game.RunFor(3);
        Assert.False(ended);
    }

    [Fact]
    public void ReiPunchesAFollowerWhoStandsInHerWay()
    {
        Enter(EnemyEnum.ReiBoss);
        PlayTurn();
        Fight.Hero(at: 0).Enemy(EnemyEnum.Dummy, at: 3);
        Assert.Equal("Wait DragonPunch Wait Attack", Announcements(4));
        // Carries out the Attack announced last: the punch drives the dummy from cell 3 to cell 1,
        // right beside the hero in cell 0.
        PlayTurn();
        Assert.IsType<DummyEnemy>(Fight.Cells[1].Agent);
    }

    [Theory]
    [InlineData(false, "Summon Summon")]
    [InlineData(true, "Summon Summon Summon")]
    public void FumikoSummonsInABatchAfterHerFirstAttackAndThenEveryFourth(bool corrupted, string batch)
    {
        Enter(EnemyEnum.FumikoBoss, corrupted);
        // The whole queue must equal the batch to count. The true entries are the second and the
        // sixth volley, four apart.
        Assert.Equal([false, true, false, false, false, true], Volleys(6).Select(volley => volley == batch));
    }

    /// <param name="most">The most enemies, the boss among them, with whom it still summons.</param>
    [Theory]
    [InlineData(EnemyEnum.IwaoBoss, 1)]
    [InlineData(EnemyEnum.KeltrashBoss, 2)]
    public void ABossSummonsOnlyWhileItHasLittleCompany(EnemyEnum kind, int most)
    {
        Enter(kind);
        Fight.Hero(at: 1);
        // The step skips cell 1, where the hero stands, so dummies go to cells 0, 2, 3 and so on.
        // If the boss starts alone, a limit of 1 takes one dummy and a limit of 2 takes two.
        for (int at = 0; Foes.Count <= most; at += at == 0 ? 2 : 1)
        {
            Fight.Enemy(EnemyEnum.Dummy, at: at, hp: 99);
        }

        Assert.DoesNotContain("Summon", Announcements(60));
        // One death brings the company back down to the limit, which must be enough for the boss
        // to summon again.
        Foes.First(enemy => enemy is DummyEnemy).CommitSeppuku();
        WaitUntil(() => Foes.Count > most);
        Assert.Contains(Foes, enemy => enemy is YariMasterEnemy);
    }

    [Fact]
    public void KowasBellFillsTheRowAndCountsDownOnlyWhileThereIsRoom()
    {
        Enter(EnemyEnum.KowaBoss);
        PlayTurn();
        Assert.Equal([EnemyEnum.Guardian, EnemyEnum.Ashigaru, EnemyEnum.KowaBoss], Foes.Select(enemy => enemy.EnemyEnum).Order());
        // The extra health keeps the followers standing through the next ten turns; a death would
        // make room and start the countdown early.
        Foes.ForEach(enemy => enemy.AddToMaxHealth(99));
        Announcements(10);
        KillFollowers();
        // Seven turns with room bring nobody and the eighth brings two. Had the ten crowded turns
        // counted, the followers would have come sooner.
        Announcements(7);
        Assert.Single(Foes);
        PlayTurn();
        Assert.Equal([EnemyEnum.Archer, EnemyEnum.Ashigaru, EnemyEnum.KowaBoss], Foes.Select(enemy => enemy.EnemyEnum).Order());
    }

    [Fact]
    public void TheStatueFiresThreeTilesWithOnlyTheFirstAtLongRangeAndGoesToTheCentreWhenDesperate()
    {
        Enter(EnemyEnum.StatueBoss, corrupted: true);
        foreach (string[] volley in Volleys(10).Select(volley => volley.Split(' ')))
        {
            Assert.Equal(3, volley.Length);
            Assert.Empty(volley[1..].Intersect(["Arrow", "Shuriken", "GrapplingHook", "Kunai"]));
        }

        CombatManager.Instance.InterruptEndOfTurnTask();
        PlayTurn();
        // This volley is thrown away because it was queued before the maximum changes; the two
        // read below are chosen afterwards. No blow is struck, so raising the maximum is what
        // makes the boss desperate.
        Volleys(1);
        Boss.SetMaxHealth(400);
        Assert.Equal(["OriginOfSymmetry Swirl TwinTessen", "Arrow TurnAround Arrow"], Volleys(2));
    }

    [Fact]
    public void TheTwinsShareTheirHealthAndTheirBark()
    {
        Enter(EnemyEnum.TwinMainBoss);
        Enemy side = Foes.OfType<TwinSideBoss>().Single();
        Game.RunFor(1);
        Assert.All(Foes, twin => Assert.DoesNotContain("[", twin.Node.Require<DialogueBox>().Node.Require<TextLabel>().Text));

        Strike(side, 10);
        Strike(Boss, 5);
        Assert.Equal((20, 90), (Boss.AgentStats.HP, side.AgentStats.HP));
        // The heal of 50 lifts Boss by only 10, from 20 to 30. The blow of 30 on the side twin
        // then uses up exactly that and kills both.
        side.AddToHealth(50);
        Assert.Equal(30, Boss.AgentStats.HP);
        Strike(side, 30);
        Assert.Equal((false, false), (Boss.IsAlive, side.IsAlive));
    }

    [Fact]
    public void TwinsOnOneSideOfTheHeroWorkTheirWayAroundIt()
    {
        Enter(EnemyEnum.TwinMainBoss);
        Enemy side = Foes.OfType<TwinSideBoss>().Single();
        side.Cell = Fight.Cells[5];
        // Setting the cell does not suffice for the test: the body is moved to match it. Both
        // twins now stand to the right of the hero, and the side twin has to cross over.
        side.SetPositionToCellPosition();
        WaitUntil(() => side.Cell.IndexInGrid < Hero.Cell.IndexInGrid);
        Assert.True(Hero.Cell.IndexInGrid < Boss.Cell.IndexInGrid);
    }

    [Fact]
    public void CorruptedKeltrashAddsWavesAndHammersButCursesOnlyInCompany()
    {
        Enter(EnemyEnum.KeltrashBoss, corrupted: true);
        string story = "";
        for (int volley = 0; volley < 20; volley++)
        {
            // Left alone he ends up in the centre or a corner, where he has no room for the hammers.
            story += Volleys(1)[0] + ",";
            Fight.Hero(at: 0);
            Boss.Cell = Fight.Cells[^2];
            Boss.SetPositionToCellPosition();
        }

        // The comma after each volley keeps a match inside one volley. Volleys kills the followers
        // while it waits, so he fights alone and no Curse may appear.
        Assert.Contains("CorruptedWave", story);
        Assert.Contains("MeteorHammer TurnAround MeteorHammer", story);
        Assert.DoesNotContain("Curse", story);
    }

    [Fact]
    public void MirdaneOpensWithHerBladeStepsBackAndThenSummonsTwo()
    {
        Enter(EnemyEnum.MirdaneBoss);
        Foes.OfType<SwapperEnemy>().Single().CommitSeppuku();
        Fight.Hero(at: 1).Enemy(EnemyEnum.Dummy, at: 0, hp: 99);
        Assert.Equal("Dash BladeOfPatience Wait Attack Move Summon Wait Attack", Announcements(8));
        PlayTurn();
        // The turn just played unloads the queued Summon: the boss, the dummy and two newcomers
        // make four.
        Assert.Equal(4, Foes.Count);
    }

    [Fact]
    public void OrvaneIsHurtOnlyInTheLightWhichThenMovesAndDwindles()
    {
        Enter(EnemyEnum.OrvaneBoss);
        Spotlights lights = ((OrvaneBoss)Boss).Spotlights;
        Strike(Boss, 14);
        Assert.True(Boss.IsAtFullHealth);

        // The first of these blows falls in the very first turn.
        foreach (int left in new[] { 2, 1 })
        {
            // Kept for comparison after the turn, which works only if the lights replace their
            // list instead of changing it in place.
            IReadOnlyList<Cell> before = lights.vulnerableCells;
            Assert.Equal(left + 1, before.Count);
            KillFollowers();
            // The hero goes to an unlit cell away from the boss, which leaves the first lit cell
            // free for the boss to be put in.
            Fight.Hero(at: Fight.Cells.First(cell => cell != Boss.Cell && !before.Contains(cell)).IndexInGrid);
            Boss.Cell = before[0];
            Boss.SetPositionToCellPosition();
            Strike(Boss, 14);
            PlayTurn();
            Assert.Equal(left, lights.vulnerableCells.Count);
            // The boss may have moved during the turn, so its present cell is checked along with
            // the old lights.
            Assert.Empty(lights.vulnerableCells.Intersect([.. before, Boss.Cell]));
        }

        Assert.Equal(12, Boss.AgentStats.HP);
        Assert.False(Room.Grid.IsCornerCell(lights.vulnerableCells[0]));
    }
}
