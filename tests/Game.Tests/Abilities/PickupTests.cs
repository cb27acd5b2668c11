/*
 * Tests how pickups are drawn, where they come to rest, and when the hero gets them. Most tests
 * place pickups through the shared factory, let the game run, and then look at the room's list,
 * the coin count or the potion bar. Drop counters belong to the current run, so a test sets them
 * after its fight has been created. Several tests guard repeatability: rules must not depend on
 * frame timing or on random numbers drawn for looks.
 */
using static SevenDawns.Game.Tests.Abilities.AbilitySteps;

namespace SevenDawns.Game.Tests.Abilities;

public class PickupTests
{
    private static PickupFactory Factory => PickupFactory.Instance;

    private static RunStats Stats => MetricsManager.Instance.runMetrics.runStats;

    /// <summary>
    /// Earlier drops lower the chance and cleared rooms raise it: one drop takes 0.045 down to
    /// 0.0107, four rooms take it up to 0.0793. The last row has both at work.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.045)]
    [InlineData(1, 0, 0.0107)]
    [InlineData(0, 4, 0.0793)]
    [InlineData(3, 4, 0.0188)]
    public void TheDropChanceCorrectsItself(int drops, int roomsCleared, double chance) =>
        Assert.Equal(chance, PickupFactory.DropProbability(drops, 0.45f, roomsCleared), 0.0001);

    [Fact]
    public void ACellGetsOneConsumableAtMostAndSpareHealingComesAsCoins()
    {
        using Fight fight = Middle().Carry(PotionEnum.Edamame, PotionEnum.Edamame);
        (Stats.numberOfCombatRoomsCleared, Stats.nPotionsPickupDrops, Stats.nScrollsPickupDrops) = (10, 7, 7);
        for (int i = 0; i < 400; i++)
        {
            // Four hundred tries on one cell make it practically certain that each kind of result
            // turns up, so the limit of one consumable is really put to the test.
            Factory.PotentiallySpawnPickup(fight.Cells[0]);
        }

        Assert.NotEqual(PickupEnum.Edamame, Assert.Single(fight.Room.Pickups.OfType<PotionPickup>()).PickupEnum);
        Assert.NotEqual(0, Stats.nHealPickupDrops);
        // The counters start at 7 + 7, so 15 means that a single consumable was counted in all the
        // tries.
        Assert.Equal(15, Stats.nPotionsPickupDrops + Stats.nScrollsPickupDrops);
        // Two Edamame are already carried, so a healing draw falls as two coins. Taking those off
        // leaves the ordinary coin drops, 150 to 210 of 400 tries.
        Assert.InRange(fight.Room.Pickups.OfType<CoinPickup>().Count() - 2 * Stats.nHealPickupDrops, 150, 210);
    }

    [Fact]
    public void APotionTakenInMidTurnStillBarsItsCellUntilTheNextTurn()
    {
        // Whether a dashing hero touches a potion just before or just after a blow on its cell is a matter of frames.
        float NextDrawAfterADeathOnThePotion(bool takenFirst)
        {
            using Fight fight = Middle();
            Stats.numberOfCombatRoomsCleared = 10;
            Pickup potion = Factory.InstantiatePickup(PickupEnum.MassIce, fight.Cells[1]);
            // The listener runs inside the turn, before it ends, which is the moment when a real
            // blow could try for a drop on the potion's cell.
            EventsManager.Instance.BeginningOfCombatTurn.AddListener(() =>
            {
                if (takenFirst)
                {
                    potion.PickUp();
                }

                Factory.PotentiallySpawnPickup(fight.Cells[1]);
            });
            fight.Wait();
            // The next number shows how far the rules' random sequence has advanced. If taking the
            // potion freed the cell at once, the try could draw differently and later results
            // would drift apart. The comparison relies on both fights starting from the same
            // random state.
            return Rng.Rules.Value;
        }

        Assert.Equal(NextDrawAfterADeathOnThePotion(takenFirst: false), NextDrawAfterADeathOnThePotion(takenFirst: true));
    }

    [Fact]
    public void WhatDropsDuringATurnGoesToTheHeroOnlyWhereTheTurnLeavesIt()
    {
        // A dashing hero passes a cell a frame sooner or later than the blow that drops a coin there.
        using Fight fight = Middle();
        (Cell left, Cell right, int coins) = (fight.Player.Cell, fight.Player.Cell.Neighbour(Dir.Right)!, Globals.Coins);
        // Filled by the listener once the turn begins and read after the move, so the variable has
        // to exist before both.
        Pickup[] drops = [];
        EventsManager.Instance.BeginningOfCombatTurn.AddListener(() =>
            drops = [Factory.InstantiatePickup(PickupEnum.Coin, left), Factory.InstantiatePickup(PickupEnum.Coin, right)]);

        fight.Move(Dir.Right);
        // The hero leaves the first coin's cell and ends on the second's. Being on a cell when a
        // coin drops is not enough; where he stands at the end decides.
        Assert.Equal([drops[0]], fight.Room.Pickups);
        Assert.Equal(coins + 1, Globals.Coins);
    }

    [Fact]
    public void WhereAPickupComesToRestOwesNothingToTheLooks()
    {
        // Sparks draw from the looks as often as there are frames, and a lunge touches a pickup or not by where it lies.
        float[] RestingPlaces(int sparks)
        {
            using Fight fight = Middle();
            for (int i = 0; i < sparks; i++)
            {
                // Draws and discards numbers as sparks would. Should a pickup's throw use the same
                // source, the resting places of the two runs would differ.
                _ = Rng.Looks.Value;
            }

            // Cells 1, 3 and 5 avoid the hero on 4, so no coin is collected before it has come to
            // rest.
            Pickup[] drops = [.. Enumerable.Range(0, 3).Select(i => Factory.InstantiatePickup(PickupEnum.Coin, fight.Cells[2 * i + 1]))];
            fight.Game.RunFor(3);
            return [.. drops.Select(drop => drop.Position.X - drop.Cell.Position.X)];
        }

        float[] places = RestingPlaces(sparks: 0);
        Assert.Equal(places, RestingPlaces(sparks: 3));
        // Guards against an empty success: equal runs would prove nothing if all coins simply
        // landed on the same spot of their cells.
        Assert.Equal(3, places.Distinct().Count());
    }

    [Fact]
    public void PickupsSpreadOutOnTheirCellUntilTheHeroStepsOnIt()
    {
        using Fight fight = Middle();
        (Cell cell, int coins) = (fight.Cells[5], Globals.Coins);
        Pickup[] drops = [Factory.InstantiatePickup(PickupEnum.Coin, cell), Factory.InstantiatePickup(PickupEnum.MassIce, cell)];

        fight.Game.RunFor(3);
        Assert.Equal(drops, fight.Room.Pickups);
        Assert.All(drops, drop => Assert.InRange(Vector2.Distance(drop.Position, cell.Position), 0, 0.301f));
        Assert.True(Vector2.Distance(drops[0].Position, drops[1].Position) > Px(8));

        // One step onto the cell collects both pickups, the coin into the purse and the potion
        // into the bar.
        Assert.Empty(fight.Move(Dir.Right).Room.Pickups);
        Assert.Equal(coins + 1, Globals.Coins);
        Assert.Equal([PotionEnum.MassIce], PotionsManager.Instance.CurrentlyHeldPotionsEnums);
    }

    /// <summary>
    /// The side follows the sideways speed: -0.05 puts the picture on the left, 0.05 on the right,
    /// and a pickup without sideways speed also goes right.
    /// </summary>
    [Theory]
    [InlineData(PickupEnum.Coin, 0f, 1)]
    [InlineData(PickupEnum.Coin, -0.05f, -1)]
    [InlineData(PickupEnum.MassIce, 0.05f, 1)]
    public void APickupAtAFiguresFeetIsDrawnBesideThemAndLiesWhereItFell(PickupEnum kind, float sideways, int side)
    {
        // The figure's feet would hide it; where it lies, and so who takes it, is a matter for the rules alone.
        (Vector2 Lies, float Drawn, float Feet) Dropped(bool enemyThere)
        {
            using Fight fight = Fight.On(cells: 9).Hero(at: 1);
            if (enemyThere)
            {
                fight.Enemy(EnemyEnum.Ashigaru, at: 6);
            }

            Cell cell = fight.Cells[6];
            Pickup drop = Factory.InstantiatePickup(kind, cell, initialVelocity: new Vector2(sideways, 0));
            fight.Game.RunFor(3);
            Assert.Same(cell, Assert.Single(fight.Room.Pickups).Cell);
            // Without an enemy, the middle of the cell stands in for the feet.
            return (drop.Position, drop.Node.Find<SpriteRenderer>()!.Node.Position.X, cell.Agent?.Position.X ?? cell.Position.X);
        }

        (Vector2 lies, float drawn, float middle) = Dropped(enemyThere: false);
        Assert.Equal(lies.X, drawn, 0.001f);
        // The pickup must lie within 4 pixels of the middle, or the feet would not cover it and
        // the second half would test nothing.
        Assert.InRange(MathF.Abs(lies.X - middle), 0, Px(4));

        (Vector2 liesUnderFeet, float drawnAside, float feet) = Dropped(enemyThere: true);
        Assert.Equal(lies, liesUnderFeet);
        // Multiplying by the side makes a shift to the left positive: -1 * -12 pixels is 12, which
        // is in range.
        Assert.InRange(side * (drawnAside - feet), Px(9), Px(16));
    }

    [Fact]
    public void WithAFullBarAPotionWaitsForASlotOrEndsAsACoin()
    {
        using Fight fight = Middle().Carry(PotionEnum.Shield, PotionEnum.Shield, PotionEnum.Shield);
        // Both lie on the hero's own cell, yet the three shields fill the bar and neither can be
        // taken.
        Factory.InstantiatePickup(PickupEnum.D6, fight.Player.Cell);
        Factory.InstantiatePickup(PickupEnum.D6, fight.Player.Cell);
        Assert.Equal(2, fight.Settle().Room.Pickups.Count);

        // Drinking one shield frees one slot, which takes one D6 and leaves the other lying.
        Pickup left = Assert.Single(fight.Drink().Room.Pickups);
        int coins = Globals.Coins;
        // The bar is full again, so a forced pickup pays a coin instead. The coins are counted
        // just before, to leave out anything earlier.
        left.ForcePickUp();
        Assert.Equal([PotionEnum.Shield, PotionEnum.Shield, PotionEnum.D6], PotionsManager.Instance.CurrentlyHeldPotionsEnums);
        Assert.Equal(coins + 1, Globals.Coins);
    }

    [Fact]
    public void APickupHeldInTheAirFliesOnAsBefore()
    {
        using Fight fight = Middle();
        Pickup coin = Factory.InstantiatePickup(PickupEnum.Coin, fight.Cells[0]);
        Vector2 start = coin.Position;
        coin.PhysicsEnabled = false;
        fight.Settle();
        // With physics off the coin must not move at all, but its upward speed has to survive:
        // after 0.2 seconds with physics on it is above its start.
        Assert.Equal(start, coin.Position);

        coin.PhysicsEnabled = true;
        fight.Game.RunFor(0.2f);
        Assert.True(coin.Position.Y > start.Y);
    }

    [Fact]
    public void ARestoredRoomSkipsPickupsThatCannotBe()
    {
        using Fight fight = Middle();
        // The two lists are read in pairs. The first entry has an undefined kind and the second a
        // cell outside the nine, so only the D6 on cell 1 is restored.
        fight.Room.LoadFromSaveData(
            new RunSaveData { pickups = [(PickupEnum)203, PickupEnum.Coin, PickupEnum.D6], pickupsCellIndex = [0, 99, 1] });
        Assert.Equal(PickupEnum.D6, Assert.Single(fight.Room.Pickups).PickupEnum);
    }

    [Fact]
    public void TheSimulationFindsWavesForAllItsRooms()
    {
        using Fight fight = Middle();
        DropSimulation.SimulateRuns();
        // The simulated runs are judged only by whether they leave an error in the game's list.
        Assert.Empty(fight.Game.Errors);
    }
}
