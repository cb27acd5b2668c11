/*
 * Plays strikes on boards written as text and compares the row of healths left afterwards. Each
 * test lays a board with Board, gives the hero a deck, queues tiles and attacks; Row then reads
 * the board back in the notation it was written in. The first test covers single strikes as a
 * table, and the others cover what one row cannot show: facing, wounds, enemy intent, reloading
 * and growth over turns.
 */
using static SevenDawns.Game.Core.Enums.TileEnums.AttackEnum;
using static SevenDawns.Game.Tests.Tiles.Rows;

namespace SevenDawns.Game.Tests.Tiles;

public sealed class StrikeTests
{
    // The hero faces right; a digit is a straw man with that much health.
    [Theory]
    [InlineData(Katana, "9 H 9 9 .", "9 H 7 9 .")]
    [InlineData(Tetsubo, "9 H 9 9 .", "9 H 5 9 .")]
    [InlineData(BackStrike, "9 9 H 9 .", "9 6 H 9 .")]
    [InlineData(Spear, "9 H 9 9 9", "9 H 7 7 9")]
    [InlineData(Swirl, "9 9 H 9 9", "9 7 H 7 9")]
    [InlineData(TurnAround, "9 9 H 9 9", "9 8 H 8 9")]
    [InlineData(Nagiboku, "9 9 2 H 1 9 9", "9 7 1 H 1 7 9")]
    [InlineData(Arrow, "9 H . . 9 9", "9 H . . 7 9")]
    [InlineData(Crossbow, "H . 9 . 9 9", "H . 6 . 6 9")]
    [InlineData(Lightning, "9 H 9 . 9 .", "9 H 9 . 7 .")]
    [InlineData(Lightning, "9 H . . .", "9 H . . .")]
    [InlineData(ShadowKama, ". H 9 9 9", ". H 9 6 9")]
    [InlineData(ShadowKama, ". 9 . H 9", ". 9 . H 9")]
    [InlineData(EarthImpale, "9 9 H 9 9 9", "7 9 H 9 7 9")]
    [InlineData(EarthImpale, "H 9 9 9 .", "H 9 7 9 .")]
    [InlineData(Bo, ". H 9 9 .", ". H 8 9 .")]
    [InlineData(Sai, ". H 9 9 .", ". H 7 9 .")]
    [InlineData(BladeOfPatience, ". H 9 9 .", ". H 9 9 .")]
    [InlineData(ScarStrike, ". H 9 9 .", ". H 9 9 .")]
    [InlineData(DragonPunch, "H 9 . . .", "H . . . 8")]
    [InlineData(DragonPunch, "H 1 . . 9", "H . . . 8")]
    [InlineData(TwinTessen, ". . 9 H 9 9", "8 . . H 7 8")]
    [InlineData(KiPush, "H . 9 . . 9", "H . . . 8 8")]
    public void AStrikeHasTheSameOutcomeAtAnyFrameRate(AttackEnum strike, string before, string after)
    {
        // The whole fight is rebuilt for each frame rate, so a hit that depends on the length of a
        // step shows up as a different row.
        foreach (int fps in new[] { 30, 60, 144 })
        {
            using Fight fight = Board(before, fps).Deck(strike).Queue(strike).Attack();

            // The frame rate is in both tuples only so that a failure tells which one broke.
            Assert.Equal((fps, after), (fps, fight.Row));
            Assert.Equal(0, fight.TileOf(strike).CooldownCharge);
        }
    }

    [Fact]
    public void TheStaffTurnsItsTargetAndTheSpinningCutTheHero()
    {
        using Fight fight = Board(". H 9").Deck(Bo, TurnAround).Queue(Bo, TurnAround).Attack();

        // Bo is queued first, while the hero still faces the dummy at cell 2; TurnAround then
        // leaves the hero facing left.
        Assert.Equal((Dir.Left, Dir.Right), (fight.Player.FacingDir, fight.EnemyAt(2).FacingDir));
    }

    [Fact]
    public void TheScarStrikeFindsOnlyTheWoundedAtAnyDistance()
    {
        using Fight fight = Board("9 H 9 . 9").Deck(Swirl, ScarStrike).Queue(Swirl, ScarStrike).Attack();

        // Swirl takes both neighbours from 9 to 7, then ScarStrike takes 1 from each wounded one.
        // The unhurt dummy at cell 4 keeps its 9.
        Assert.Equal("6 H 6 . 9", fight.Row);
    }

    [Fact]
    public void TheSaiDealsDoubleToAnEnemyAboutToAttack()
    {
        using Fight fight = Board(". H .").Deck(Sai).Queue(Sai).Enemy(EnemyEnum.Ashigaru, at: 2, hp: 9);
        for (int turn = 0; turn < 5 && fight.EnemyAt(2).Action != ActionEnum.Attack; turn++)
        {
            // Waits until the enemy has chosen to attack, for five turns at most, so the test
            // cannot hang.
            fight.Wait();
        }

        // Sai deals 2, doubled to 4 here: 9 - 4 = 5. The tile's own value must still read 2
        // afterwards.
        Assert.Equal(". H 5", fight.Attack().Row);
        Assert.Equal(2, fight.TileOf(Sai).Attack.Value);
    }

    [Fact]
    public void TheCrossbowSpendsEverySecondPlayOnReloading()
    {
        using Fight fight = Board("H . 9").Deck(Crossbow);
        // The five turns of waiting recharge the tile, so the next call can queue it again.
        string Play() => fight.Queue(Crossbow).Attack().Wait(5).Row;

        Assert.Equal(["H . 6", "H . 6", "H . 3"], [Play(), Play(), Play()]);
    }

    [Fact]
    public void ThePatienceBladeGrowsInTheQueueAndStartsOverInTheHand()
    {
        using Fight fight = Board("H 9 .").Deck(BladeOfPatience).Queue(BladeOfPatience).Wait(3).Attack();

        // Three turns in the queue raise the damage from 0 to 3, so 9 becomes 6.
        Assert.Equal("H 6 .", fight.Row);
        Assert.Equal(0, fight.TileOf(BladeOfPatience).Attack.Value);
    }
}
