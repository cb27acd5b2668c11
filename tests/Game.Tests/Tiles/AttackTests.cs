/*
 * Plays single attacks on small boards and compares the whole row before and after. Board builds a
 * fight from a text, Play or the chain of Deck, Queue and Attack runs a turn, and Row writes the
 * result in the same notation. A digit is an enemy's health, so damage, death and movement all
 * show in one string. The table at the top covers most attacks; the tests after it add what a row
 * cannot show, such as facing, coins, wounds and the order of several turns.
 */
using static SevenDawns.Game.Core.Enums.TileEnums.AttackEnum;
using static SevenDawns.Game.Tests.Tiles.Rows;

namespace SevenDawns.Game.Tests.Tiles;

/// <summary>The attacks that move, throw, place or tether.</summary>
public sealed class AttackTests
{
    /// <summary>
    /// In the first case the hero runs from cell 0 to cell 2, stops before the first enemy and
    /// takes 1 from it, and one move is reported. The gun shows the edge cases: with free cells
    /// behind them both are thrown back and 9 falls to 5, while with the hero at the wall and the
    /// enemies in a line nobody moves, 9 falls to 4 and the one behind loses 1. An attack that
    /// cannot be carried out leaves the row unchanged.
    /// </summary>
    [Theory]
    [InlineData(Charge, "H . . 9 9", ". . H 8 9", 1)]
    [InlineData(Charge, ". H 9 . .", ". H 8 . .", 0)]
    [InlineData(Charge, "9 H . . .", "9 . . . H", 1)]
    [InlineData(BackCharge, "9 . . H 9", "8 H . . 9", 1)]
    [InlineData(ShadowDash, "H . 9 9 . 9", ". . 8 8 H 9", 1)]
    [InlineData(ShadowDash, "H . . 9 9", "H . . 9 9", 0)]
    [InlineData(BackShadowDash, ". . 9 H 9", ". H 8 . 9", 1)]
    [InlineData(SmokeBomb, "H . . 9 9", "8 . . H 9", 1)]
    [InlineData(SmokeBomb, "H . # . 9", "H . 9 . 9", 0)]
    [InlineData(BackSmokeBomb, "9 . H 9 .", "H . 8 9 .", 1)]
    [InlineData(Dash, "H . . . 9", ". . . H 9", 1)]
    [InlineData(Dash, "H 9 . . .", "H 9 . . .", 0)]
    [InlineData(Mirror, ". H . 9 .", ". 9 . H .", 1)]
    [InlineData(Mirror, "9 . H . .", "9 . H . .", 1)]
    [InlineData(Mirror, "H . . . #", "H . . . 9", 0)]
    [InlineData(Mirror, "9 . . . . H", "9 . . . . H", 0)]
    [InlineData(OriginOfSymmetry, ". . 9 . . H", ". . H . . 9", 1)]
    [InlineData(OriginOfSymmetry, "H . # . .", "H . 9 . .", 0)]
    [InlineData(OriginOfSymmetry, "9 . H . .", "9 . H . .", 0)]
    [InlineData(SwapToss, ". 3 H 9 .", ". 9 H 3 .", 0)]
    [InlineData(SwapToss, ". . H 9 .", ". 9 H . .", 0)]
    [InlineData(SwapToss, ". 3 H # .", ". 3 H 9 .", 0)]
    [InlineData(SwapToss, "H 9 . . .", "H 9 . . .", 0)]
    [InlineData(SignatureMove, ". H 9 . .", ". 9 H . .", 1)]
    [InlineData(SignatureMove, "9 H . . .", "9 H . . .", 0)]
    [InlineData(Shuriken, "9 H . 9 9", "9 H . 8 9", 0)]
    [InlineData(Kunai, "H . 1 . 9", "H . . . 8", 0)]
    [InlineData(Tanegashima, ". H . 9 . .", "H . . . 5 .", 1)]
    [InlineData(Tanegashima, "H . 9 9 .", "H . 4 8 .", 0)]
    [InlineData(Tanegashima, "9 H . # .", "8 H . 5 .", 0)]
    [InlineData(GrapplingHook, "H . . 9 9", "H 8 . . 9", 0)]
    [InlineData(GrapplingHook, "H . . # .", "H . . 8 .", 0)]
    [InlineData(MeteorHammer, "9 9 H . . 9", "9 7 H . . 7", 0)]
    [InlineData(MeteorHammer, "9 H . . . 9", "9 H . . . 9", 0)]
    [InlineData(BlazingSuisei, "H . 2 9 9", "H . . 7 9", 0)]
    [InlineData(BlazingSuisei, "H . 3 9 9", "H . 1 9 9", 0)]
    [InlineData(Hookblade, "H 1 1 1 9", ". . H 1 9", 2)]
    [InlineData(Hookblade, "H 2 . 9 .", ". H . 9 .", 1)]
    [InlineData(AttackEnum.Trap, "H 9 9 . .", "H 6 9 . .", 0)]
    [InlineData(Thorns, "H . . . 9", "H 1 . . 9", 0)]
    [InlineData(Thorns, "H 9 . . .", "H 9 . . .", 0)]
    public void TheOutcomeIsTheSameAtAnyFrameRate(AttackEnum attack, string before, string after, int movesReported)
    {
        // A movement or hit that hung on the length of a frame would end differently at the two
        // rates.
        foreach (int fps in new[] { 30, 144 })
        {
            using Fight fight = Board(before, fps);
            int moves = 0;
            EventsManager.Instance.HeroPerformedMoveAttack.AddListener(() => moves++);

            // The members of a tuple are evaluated from left to right, so Play has run its turn
            // before the count of moves is read. The rate is there only to show in the message
            // which one failed.
            Assert.Equal((fps, after, movesReported), (fps, fight.Play(attack).Row, moves));
            // Whatever raised or lowered the attack's value while it was played must be gone
            // afterwards.
            Assert.Equal(fight.TileOf(attack).Attack.BaseValue, fight.TileOf(attack).Attack.Value);
        }
    }

    [Fact]
    public void TheMirrorTurnsBothWhomItMoves()
    {
        using Fight fight = Board(". H . 9 .").Play(Mirror);

        // They have changed places, the hero now on cell 3 and the enemy on cell 1, and so look at
        // each other again.
        Assert.Equal((Dir.Left, Dir.Right), (fight.Player.FacingDir, fight.EnemyAt(1).FacingDir));
    }

    [Fact]
    public void TheChakramIsChargedByDeathsButNotByItsOwnKills()
    {
        using Fight fight = Board("9 . 1 H 1 2 9").Deck(Swirl, Chakram).Queue(Swirl, Chakram).Attack();

        // The swirl kills the two neighbours with 1 health, which charges the chakram with 2: the
        // 9 on the left falls to 7 and the 2 on the right dies. That last death is the chakram's
        // own, so its value ends at 0.
        Assert.Equal("7 . . H . . 9", fight.Row);
        Assert.Equal(0, fight.TileOf(Chakram).Attack.Value);
    }

    /// <summary>
    /// Without a coin nothing happens. With one, the hit takes 5, and in the last case the hero
    /// strikes at an empty cell and is still left with 0 coins.
    /// </summary>
    [Theory]
    [InlineData(0, "H . 9", "H . 9")]
    [InlineData(1, "H . 9", "H . 4")]
    [InlineData(1, "9 H .", "9 H .")]
    public void TheMonNeedsACoinAndSpendsItHitOrMiss(int coins, string before, string after)
    {
        using Fight fight = Board(before);
        Globals.Coins = coins;

        Assert.Equal((after, 0), (fight.Play(Mon).Row, Globals.Coins));
    }

    [Fact]
    public void AThrownCurseDoublesTheNextBlow()
    {
        using Fight fight = Board("H . 9").Deck(Curse, Arrow).Queue(Curse, Arrow).Attack();

        // The order in the queue matters: the curse has to lie on the enemy before the arrow
        // arrives, which then brings it from 9 to 5.
        Assert.Equal("H . 5", fight.Row);
    }

    [Fact]
    public void TheCometBurnsAHeroWhoStandsNextToTheKill()
    {
        using Fight fight = Board("H 1 9").Play(BlazingSuisei);

        // The kill burns both sides for 2: the 9 falls to 7 and the hero, who is right beside it,
        // takes 2 wounds. In the table above the hero stands farther off, and a target that
        // survives burns nobody.
        Assert.Equal(("H . 7", 2), (fight.Row, fight.HeroWounds()));
    }

    [Fact]
    public void ABombGoesOffTwoTurnsAfterItWasLaid()
    {
        using Fight fight = Board(". H 9 9 9").Play(AttackEnum.Bomb);

        // The two turns are played in the order in which the array is written. After the wait
        // nothing has changed; with the step to the left the bomb goes off, taking 3 each from the
        // nearest two enemies.
        Assert.Equal([". H 9 9 9", "H . 6 6 9"], [fight.Wait().Row, fight.Move(Dir.Left).Row]);
    }

    /// <summary>
    /// The trap lies on cell 2 and the hero is then put back on cell 0. The hook takes 1 and the
    /// trap 3 from the enemy pulled across it, so 9 falls to 5. The smoke bomb swaps the two
    /// without touching the cells between, so only its own 1 is lost.
    /// </summary>
    [Theory]
    [InlineData(GrapplingHook, "H 5 . . .")]
    [InlineData(SmokeBomb, "8 . . . H")]
    public void ATrapCatchesWhoeverIsDraggedOverItButNotWhoJumpsIt(AttackEnum attack, string after)
    {
        using Fight fight = Board(". H . . 9").Play(AttackEnum.Trap).Hero(at: 0).Play(attack);

        Assert.Equal(after, fight.Row);
    }

    [Fact]
    public void AVolleyFallsWhereTheHeroStoodWhenTheTurnBegan()
    {
        using Fight fight = Board("H 9 . . 9").Arm(at: 4, Volley).Move(Dir.Right);

        // By stepping right the hero trades places with the neighbour, who now stands on cell 0
        // and takes the volley: 9 falls to 7 and the hero has no wounds.
        Assert.Equal(("7 H . . 9", 0), (fight.Row, fight.HeroWounds()));
    }

    [Fact]
    public void AnAlliedShieldPassesOverTheHeroBushesAndTheShielded()
    {
        using Fight fight = Board("9 9 . 9 H 9 9").Enemy(EnemyEnum.Thorns, at: 2).Arm(at: 5, ShieldAllied);
        fight.EnemyAt(3).AddShield();

        // Seen from cell 5, the hero on 4, the shielded enemy on 3 and the bush on 2 are passed
        // over, so the shield reaches 1. Cell 3 only keeps the one it had. Every cell is filled,
        // so each has an agent to ask.
        Assert.Equal([1, 3], fight.Wait().Cells.Where(cell => cell.Agent!.HasShield).Select(cell => cell.IndexInGrid));
    }

    [Theory]
    [InlineData(OriginOfSymmetry, "H . # . .", true, "H . 9 . .")]
    [InlineData(Barricade, "H . 9 . .", true, "H 5 9 . .")]
    [InlineData(Barricade, ". H 9 . .", false, ". H 9 . .")]
    [InlineData(BossSwap, "H . 9 . 3", false, "H . 9 . 3")]
    [InlineData(CorruptedBarrage, "H 9 9 9 9", true, "H 6 9 6 9")]
    [InlineData(CorruptedExplosion, "H 9 1 9 9", true, "H 8 . 8 8")]
    public void AnEnemyOnTheCentralCellPlaysOrRefuses(AttackEnum attack, string before, bool accepted, string after)
    {
        // Begin starts the attack for real, so its answer is taken from a board of its own and the
        // turn is then played on a fresh one.
        using (Fight probe = Board(before).Arm(at: 2, attack))
        {
            Assert.Equal(accepted, probe.EnemyAt(2).AttackQueue.Attacks[0].Begin(probe.EnemyAt(2)));
        }

        using Fight fight = Board(before).Arm(at: 2, attack).Wait();
        Assert.Equal(after, fight.Row);
    }

    [Fact]
    public void TheFreeMovesCostNoTurnToQueue()
    {
        using Fight fight = Board("H . .");
        int turns = 0;
        EventsManager.Instance.BeginningOfCombatTurn.AddListener(() => turns++);

        fight.Deck(Dash, Mirror, OriginOfSymmetry).Queue(Dash, Mirror, OriginOfSymmetry).Attack();
        fight.Deck(SwapToss, SignatureMove, Curse).Queue(SwapToss, SignatureMove, Curse).Attack();

        // Six tiles were queued but only the two attacks ended a turn; a tile that cost a turn to
        // queue would raise the count.
        Assert.Equal(2, turns);
    }

    [Fact]
    public void ADoubleSummonStopsWhenTheRowIsFull()
    {
        using Fight fight = Board("H 9 . .").Enemy(EnemyEnum.Summoner, at: 3);
        fight.Arm(at: 3, Summon, AttackEffectEnum.DoubleStrike).Wait();

        // Cell 2 is the only free one. The first strike fills it and the second finds no room,
        // which leaves the old enemy, the summoner and one newcomer.
        Assert.Equal((3, true), (fight.Enemies.Count, fight.EnemyAt(2).Summoned));
    }

    [Fact]
    public void NobodyIsSummonedAgainstAFallenHero()
    {
        using Fight fight = Board("H . . .").Enemy(EnemyEnum.Summoner, at: 3);
        fight.Player.CommitSeppuku();

        Assert.False(new SummonAttack().Begin(fight.EnemyAt(3)));
    }

    /// <summary>
    /// The row has 11 cells, with 5 in the middle. An enemy left of the middle gets the wave from
    /// the right end, and one on the middle cell the wave from the left. The enemy at the end where
    /// the wave starts is checked, and falls from 9 to 8.
    /// </summary>
    [Theory]
    [InlineData(4, CorruptedWaveR2L)]
    [InlineData(5, CorruptedWaveL2R)]
    public void ACorruptedWaveStartsFromTheFarEnd(int cell, AttackEnum wave)
    {
        using Fight fight = Board("9 . H . . . . . . . 9");
        Assert.Equal(wave, BaseCorruptedWaveAttack.GetAppropriateCorruptedWave(fight.Cells[cell]));

        fight.Enemy(EnemyEnum.Dummy, at: cell).Arm(at: cell, wave).Wait();
        Assert.Equal(8, fight.EnemyAt(wave == CorruptedWaveL2R ? 0 : 10).AgentStats.HP);
    }
}
