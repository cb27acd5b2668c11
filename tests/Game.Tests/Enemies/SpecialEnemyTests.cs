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
    public void A_kind_keeps_its_rhythm(EnemyEnum kind, string row, string announcements)
    {
        using Fight fight = Board(row);
        fight.Player.AddToMaxHealth(20);
        foreach (int at in Enumerable.Range(0, fight.Cells.Length).Where(at => row[2 * at] == 'E'))
        {
            fight.Enemy(kind, at);
        }

        Enemy enemy = fight.Enemies[^1];
        Assert.Equal(announcements, string.Concat(announcements.Select(_ => NextAnnouncement(fight, enemy))));
    }

    [Fact]
    public void The_swappers_tile_is_not_marked_free_as_the_heros_would_be()
    {
        using Fight fight = Board("H . . . . . .").Enemy(EnemyEnum.Swapper, at: 6).Wait(2);

        Attack swap = Assert.Single(fight.EnemyAt(6).AttackQueue.Attacks);
        Assert.Equal((AttackEnum.BossSwap, TileEffectEnum.None), (swap.AttackEnum, swap.TileEffect));
    }

    [Fact]
    public void The_warden_summons_and_then_curses()
    {
        using Fight fight = Board("H . . . .").Enemy(EnemyEnum.Warden, at: 4).Wait(5);
        Assert.Single(fight.Enemies, enemy => enemy.Summoned).CommitSeppuku();

        Assert.True(fight.Wait(4).Player.AgentStats.curse);
    }

    [Theory]
    [InlineData(0, "H . 9", 0)]
    [InlineData(1, "H . 7", 2)]
    public void The_warden_blows_up_unless_it_has_only_just_arrived(int turnsLived, string after, int wounds)
    {
        using Fight fight = Board("H . 9").Deck(AttackEnum.Katana).Queue(AttackEnum.Katana).Enemy(EnemyEnum.Warden, at: 1);

        Assert.Equal((after, wounds), (fight.Wait(turnsLived).Attack().Row, fight.HeroWounds()));
    }

    [Fact]
    public void The_copycat_copies_what_it_may_and_walks_up_to_use_it()
    {
        using Fight fight = Board("H . . . .").Deck(AttackEnum.Lightning, AttackEnum.Tetsubo).Enemy(EnemyEnum.Kabukai, at: 3);
        fight.Wait(4);
        Assert.Equal(AttackEnum.Tetsubo, Assert.Single(fight.EnemyAt(3).AttackQueue.Attacks).AttackEnum);

        Assert.Equal(("H 5 . . .", 4), (fight.Wait(4).Row, fight.HeroWounds()));
    }

    [Fact]
    public void The_copycat_keeps_its_mirror_and_leaves_when_there_is_nothing_to_copy()
    {
        using Fight fight = Board("H . . . .").Deck(AttackEnum.Trap).Enemy(EnemyEnum.Kabukai, at: 2).Wait(7);

        Assert.True(fight.EnemyAt(4).HasInAttackStack(AttackEnum.CopycatMirror));
    }

    [Fact]
    public void The_copycat_favours_short_weapons_and_avoids_repeats()
    {
        using Fight fight = Board("H . .").Deck(AttackEnum.Katana, AttackEnum.Arrow, AttackEnum.Spear);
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
    public void Thorns_strike_back_only_at_a_neighbour(string row, int at, AttackEnum weapon, string after, bool cursed)
    {
        using Fight fight = Board(row).Deck().With(AttackEnum.Thorns, AttackEffectEnum.Curse).Queue(AttackEnum.Thorns).Attack();
        Enemy attacker = fight.EnemyAt(at);
        Assert.Same(fight.EnemyAt(1), attacker.Target);

        Assert.Equal((after, cursed), (fight.Arm(at, weapon).Wait().Row, attacker.AgentStats.curse));
        Assert.Same(fight.Player, attacker.Target);
    }

    [Fact]
    public void Bushes_wither_with_the_last_enemy()
    {
        using Fight fight = Board(". . H 1").Enemy(EnemyEnum.Thorns, at: 0).Enemy(EnemyEnum.Thorns, at: 1);

        Assert.Equal(". . H .", fight.Play(AttackEnum.Katana).Row);
    }

    [Fact]
    public void The_final_summoner_leaves_a_shield_where_it_fell()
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
