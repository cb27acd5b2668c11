/*
 * Covers the life of a single tile: cooldown, return to the hand, saving and loading, and the
 * closing of gaps in a row of slots. The cooldown tests play tiles in a fight or call Played
 * directly, and read the charge that is left. The save tests go through TilesFactory and compare
 * the result with GetTileSaveData. A fight is also created where no blow is struck, since the tile
 * factory is reached through a global instance.
 */
using static SevenDawns.Game.Core.Enums.TileEnums.AttackEnum;

namespace SevenDawns.Game.Tests.Tiles;

public sealed class TileTests
{
    [Fact]
    public void APlayedTileSitsOutItsCooldownBehindTheReadyOnes()
    {
        using Fight fight = Fight.On(cells: 5).Deck(Swirl, Katana, Spear).Queue(Swirl, Katana).Attack();
        Tile swirl = fight.TileOf(Swirl);

        Assert.Equal([Spear, Katana, Swirl], TilesManager.Instance.hand.TCC.Tiles.Select(tile => tile.Attack.AttackEnum));
        Assert.True(fight.TileOf(Katana).Interactable);
        // After two turns Swirl's charge is 2, so the queue refuses it. The refusal takes no turn,
        // as the charge is still 2 on the next line; one more wait brings it to 3 and it is
        // accepted.
        Assert.Equal(0, fight.Wait(2).Queue(Swirl).Player.AttackQueue.NTiles);
        Assert.Equal(2, swirl.CooldownCharge);
        Assert.Equal(1, fight.Wait().Queue(Swirl).Player.AttackQueue.NTiles);
    }

    [Fact]
    public void APerfectStrikeThatKillsExactlyComesBackReady()
    {
        using Fight fight = Fight.On(cells: 5).Hero(at: 0).Enemy(EnemyEnum.Ashigaru, at: 4, hp: 2).Deck(Katana)
            .With(Arrow, AttackEffectEnum.PerfectStrike).Queue(Arrow).Attack();

        Assert.Empty(fight.Enemies);
        // The enemy has just the 2 health that Arrow takes. A kill with damage to spare would not
        // test the effect.
        Assert.True(fight.TileOf(Arrow).Interactable);
    }

    [Fact]
    public void AFreeTileThatEndedOneFightIsSpentWhenItOpensTheNext()
    {
        using Fight fight = Fight.On(cells: 5).Deck(TurnAround);
        Tile tile = fight.TileOf(TurnAround);
        tile.Played(successfully: true);
        EventsManager.Instance.EndOfCombat.Invoke();
        // The end of the fight recharges the tile, so the 0 below can only come from the second
        // play.
        Assert.True(tile.FullyCharged);

        tile.Played(successfully: true);

        Assert.Equal(0, tile.CooldownCharge);
    }

    [Fact]
    public void ASavedTileComesBackAsItWas()
    {
        using Fight fight = Fight.On(cells: 5);
        var saved = new TileSaveData
        {
            attackEnum = Crossbow,
            cooldown = 7,
            cooldownCharge = 2,
            baseValue = 4,
            level = 2,
            maxLevel = 5,
            attackEffect = AttackEffectEnum.Ice,
            tileEffect = TileEffectEnum.FreePlay,
        };

        Tile tile = TilesFactory.Instance.Create(saved);

        Assert.Equivalent(saved, tile.GetTileSaveData());
        // A charge of 2 out of 7 must survive loading, so the tile is not ready.
        Assert.False(tile.TileIsEnabled);
    }

    /// <summary>
    /// Numbers are clamped: 99 becomes 8 for cooldown, charge and levels and 9 for damage, while
    /// -99 becomes 0 throughout. Unknown enum values fall back to Katana and to the default
    /// effects.
    /// </summary>
    [Theory]
    [InlineData(99, 8, 9)]
    [InlineData(-99, 0, 0)]
    public void ADamagedSaveGivesAPlayableTile(int wild, int limit, int damage)
    {
        using Fight fight = Fight.On(cells: 5);

        Tile tile = TilesFactory.Instance.Create(new TileSaveData
        {
            attackEnum = (AttackEnum)wild,
            cooldown = wild,
            cooldownCharge = wild,
            value = wild,
            baseValue = wild,
            level = wild,
            maxLevel = wild,
            attackEffect = (AttackEffectEnum)wild,
            tileEffect = (TileEffectEnum)wild,
        });

        var expected = new TileSaveData { attackEnum = Katana, value = damage, baseValue = damage };
        expected.cooldown = expected.cooldownCharge = expected.level = expected.maxLevel = limit;
        Assert.Equivalent(expected, tile.GetTileSaveData());
        // Cooldown and charge are clamped to the same limit, so the tile counts as fully charged.
        Assert.True(tile.TileIsEnabled);
    }

    /// <summary>A row of slots written as kinds' initials, "." for an empty one.</summary>
    [Theory]
    [InlineData(". K S", "K S .", "K S .")]
    [InlineData(". . K", ". K .", "K . .")]
    [InlineData("K . . S", "K . S .", "K S . .")]
    [InlineData(". K . S", "K . S .", "K S . .")]
    [InlineData("K S .", "K S .", "K S .")]
    public void EachDefragmentingPassClosesAGapByOneSlot(string row, string afterOne, string afterTwo)
    {
        using Fight fight = Fight.On(cells: 5);
        var slots = new TileContainersCollection();
        foreach (string cell in row.Split(' '))
        {
            var slot = new Node("Slot").Add(new SimpleTileContainer());
            slot.Node.Spawn();
            slots.AddContainer(slot);
            if (cell != ".")
            {
                slot.AddTile(TilesFactory.Instance.Create(cell == "K" ? Katana : Spear, maxLevel: 0));
            }
        }

        // A pass moves each tile that has a gap somewhere to its left by one slot: ". K . S"
        // becomes "K . S ." and then "K S . .".
        slots.Defragment();
        // Kept as text now, because the second pass changes the same slots.
        string once = Row(slots);
        slots.Defragment();

        Assert.Equal((afterOne, afterTwo), (once, Row(slots)));

        // An empty slot has no tile, so the null falls through to the dot.
        static string Row(TileContainersCollection slots) =>
            string.Join(' ', slots.Containers.Select(slot => slot.Tile?.Attack.AttackEnum.ToString()[..1] ?? "."));
    }
}
