/*
 * Checks the enemies with rules of their own: summoners, a swapper, a shielder, a warden, a
 * copycat and thorn bushes. Boards are written as rows in which a number is an enemy's health, H
 * the hero and a dot a free cell. Each test arranges a board, lets turns or attacks pass and
 * compares the row, queue, wounds or status that results. The rhythm test goes through
 * NextAnnouncement, which plays one turn for each expected letter.
 */
using SevenDawns.Game.Tests.Tiles;
using static SevenDawns.Game.Tests.Tiles.Rows;

namespace SevenDawns.Game.Tests.Enemies;

public sealed class SpecialEnemyTests
{
    // A letter for each announcement: wait, play a tile, attack, move or flip.
    [Theory]
    [InlineData(EnemyEnum.Summoner, "H . . . . . E", "pwawwwwwwpwa")]
    [InlineData(EnemyEnum.Swapper, "H . . . . . E", "pwawwwpwa")]
    [InlineData(EnemyEnum.DravokSummoner, "H . . . . . E", "pwawwwwpwa")]
    [InlineData(EnemyEnum.DravokSummoner, "E . . H . . E", "pwawwwwwwwpwa")]
    [InlineData(EnemyEnum.Shielder, "H . . E .", "wmpwawff")]
    [InlineData(EnemyEnum.Shielder, "H . E . 9", "wfpwawfmpwaww")]
    [InlineData(EnemyEnum.Warden, "H . . E .", "wpwa")]
    public void AKindKeepsItsRhythm(EnemyEnum kind, string row, string announcements)
    {
        using Fight fight = Board(row);
        fight.Player.AddToMaxHealth(20);
        // One space parts the cells, so cell n stands at character 2n of the row. An E marks where
        // the tested kind is placed.
        foreach (int at in Enumerable.Range(0, fight.Cells.Length).Where(at => row[2 * at] == 'E'))
        {
            fight.Enemy(kind, at);
        }

        // On a board with two E cells this is the one placed last, on the right.
        Enemy enemy = fight.Enemies[^1];
        Assert.Equal(announcements, string.Concat(announcements.Select(_ => NextAnnouncement(fight, enemy))));
    }

    [Fact]
    public void TheSwappersTileIsNotMarkedFreeAsTheHerosWouldBe()
    {
        using Fight fight = Board("H . . . . . .").Enemy(EnemyEnum.Swapper, at: 6).Wait(2);

        Attack swap = Assert.Single(fight.EnemyAt(6).AttackQueue.Attacks);
        Assert.Equal((AttackEnum.BossSwap, TileEffectEnum.None), (swap.AttackEnum, swap.TileEffect));
    }

    [Fact]
    public void TheWardenSummonsAndThenCurses()
    {
        using Fight fight = Board("H . . . .").Enemy(EnemyEnum.Warden, at: 4).Wait(5);
        // By the fifth wait the attack announced at the end of the rhythm wpwa has been carried
        // out, and it must have left exactly one summoned enemy.
        Assert.Single(fight.Enemies, enemy => enemy.Summoned).CommitSeppuku();

        Assert.True(fight.Wait(4).Player.AgentStats.curse);
    }

    [Theory]
    [InlineData(0, "H . 9", 0)]
    [InlineData(1, "H . 7", 2)]
    public void TheWardenBlowsUpUnlessItHasOnlyJustArrived(int turnsLived, string after, int wounds)
    {
        using Fight fight = Board("H . 9").Deck(AttackEnum.Katana).Queue(AttackEnum.Katana).Enemy(EnemyEnum.Warden, at: 1);

        // Tuple items are evaluated from left to right, so the wounds are read after the attack. A
        // Warden killed at once harms nobody; one that has lived a turn costs its neighbour 2,
        // from 9 to 7, and the hero 2.
        Assert.Equal((after, wounds), (fight.Wait(turnsLived).Attack().Row, fight.HeroWounds()));
    }

    [Fact]
    public void TheCopycatCopiesWhatItMayAndWalksUpToUseIt()
    {
        using Fight fight = Board("H . . . .").Deck(AttackEnum.Lightning, AttackEnum.Tetsubo).Enemy(EnemyEnum.Kabukai, at: 3);
        fight.Wait(4);
        Assert.Equal(AttackEnum.Tetsubo, Assert.Single(fight.EnemyAt(3).AttackQueue.Attacks).AttackEnum);

        // The copycat has walked from cell 3 to cell 1, and the copied Tetsubo has cost the hero
        // 4.
        Assert.Equal(("H 5 . . .", 4), (fight.Wait(4).Row, fight.HeroWounds()));
    }

    [Fact]
    public void TheCopycatKeepsItsMirrorAndLeavesWhenThereIsNothingToCopy()
    {
        using Fight fight = Board("H . . . .").Deck(AttackEnum.Trap).Enemy(EnemyEnum.Kabukai, at: 2).Wait(7);

        // With only a Trap to copy, it has gone from cell 2 to the far end of the row, still
        // holding its mirror.
        Assert.True(fight.EnemyAt(4).HasInAttackStack(AttackEnum.CopycatMirror));
    }

    [Fact]
    public void TheCopycatFavoursShortWeaponsAndAvoidsRepeats()
    {
        using Fight fight = Board("H . .").Deck(AttackEnum.Katana, AttackEnum.Arrow, AttackEnum.Spear);
        // The Spear is passed as the tile not to repeat. The ranges below centre on 1000 Arrows
        // and 300 Spears in 4300 draws, which leaves about 3000 for the Katana, a ratio of 30 to
        // 10 to 3.
        ILookup<AttackEnum, Tile> draws = Enumerable.Range(0, 4300)
            .Select(_ => KabukaiEnemy.GetPseudorandomTileToCopy([.. TilesManager.Instance.Deck], fight.TileOf(AttackEnum.Spear)))
            .ToLookup(tile => tile.Attack.AttackEnum);

        Assert.InRange(draws[AttackEnum.Arrow].Count(), 900, 1100);
        Assert.InRange(draws[AttackEnum.Spear].Count(), 240, 360);
    }

    [Theory]
    [InlineData("H . 9 .", 2, AttackEnum.Katana, "H . 8 .", true)]
    [InlineData("H . . 9", 3, AttackEnum.Charge, "H . 8 .", true)]
    [InlineData("H . . 9", 3, AttackEnum.Arrow, "H . . 9", false)]
    public void ThornsStrikeBackOnlyAtANeighbour(string row, int at, AttackEnum weapon, string after, bool cursed)
    {
        using Fight fight = Board(row).Deck().With(AttackEnum.Thorns, AttackEffectEnum.Curse).Queue(AttackEnum.Thorns).Attack();
        Enemy attacker = fight.EnemyAt(at);
        // The bush on cell 1 is the nearer target, and the hero becomes the target again once it
        // has been destroyed.
        Assert.Same(fight.EnemyAt(1), attacker.Target);

        // Charge brings the attacker from cell 3 to cell 2, beside the bush, so it is hurt and
        // cursed just like the one with the Katana. The Arrow is shot from cell 3, and nothing
        // comes back.
        Assert.Equal((after, cursed), (fight.Arm(at, weapon).Wait().Row, attacker.AgentStats.curse));
        Assert.Same(fight.Player, attacker.Target);
    }

    [Fact]
    public void BushesWitherWithTheLastEnemy()
    {
        using Fight fight = Board(". . H 1").Enemy(EnemyEnum.Thorns, at: 0).Enemy(EnemyEnum.Thorns, at: 1);

        // The Katana is aimed at the enemy on cell 3; the bushes behind the hero vanish because no
        // other enemy is left.
        Assert.Equal(". . H .", fight.Play(AttackEnum.Katana).Row);
    }

    [Fact]
    public void TheFinalSummonerLeavesAShieldWhereItFell()
    {
        using Fight fight = Board("H . . 9").Enemy(EnemyEnum.DravokSummoner, at: 1, hp: 1).Play(AttackEnum.Katana);

        Assert.Same(fight.Cells[1], Assert.Single(fight.Room.Pickups, pickup => pickup.PickupEnum == PickupEnum.Shield).Cell);
    }

    private static char NextAnnouncement(Fight fight, Enemy enemy)
    {
        fight.Wait();
        return char.ToLowerInvariant(enemy.Action.ToString()[0]);
    }
}
