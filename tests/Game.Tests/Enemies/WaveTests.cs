/*
 * Tests where waves spawn, what the wave tables hold and whether each wave room can be played to
 * its end. Short tests cover spawn weights, wave builders and the timing of a playground. The two
 * long ones go through the ids in Ids, play random tiles and commands with a seed derived from the
 * id, and check the board after each turn. Their turn limits turn an endless fight into a failure.
 */
using static SevenDawns.Game.Core.Enums.AgentEnums.EnemyEnum;

namespace SevenDawns.Game.Tests.Enemies;

public sealed class WaveTests
{
    /// <summary>
    /// The order matters twice: the wave counts in the table test follow it, and an id's position
    /// in this string seeds its random play, so inserting an id changes the runs of those after it.
    /// </summary>
    private const string Ids = "bg-1 bg-2 wc-1 wc-2 ab-1 ab-2 pc-1 pc-2 pc-3 tg-1 tg-2 tg-3 gy-1 gy-2 gy-3 "
        + "hs-1 hs-2 hs-3 toi-1 toi-2 toi-3 e-1 o-1 m-1 d-1";

    /// <summary>
    /// Attack is listed twice, so a random pick attacks two times in six.
    /// </summary>
    private static readonly string[] Commands =
    [
        ActionNames.Combat.MoveLeft, ActionNames.Combat.MoveRight, ActionNames.Combat.TurnAround, ActionNames.Combat.Wait,
        ActionNames.Combat.Attack, ActionNames.Combat.Attack,
    ];

    public static TheoryData<string> RoomIds => [.. Ids.Split(' ')];

    public static TheoryData<string, bool> RoomIdsBeforeAndAfterTheFirstWin()
    {
        var cases = new TheoryData<string, bool>();
        foreach (string id in Ids.Split(' '))
        {
            cases.Add(id, false);
            cases.Add(id, true);
        }

        return cases;
    }

    [Fact]
    public void SpawningFavoursTheEndsAndShunsClosingTheHeroIn()
    {
        using var fight = Fight.On(cells: 7).Hero(at: 3).Enemy(Dummy, at: 4);
        float[] weights = FairSpawning.SpawningProbabilities(FairSpawning.LayoutFromCells(fight.Cells));
        // Taken cells weigh 0. Cell 2 would close the hero in, as the Dummy holds his other side,
        // and weighs 1/7.8 against 1/0.6 for cell 0 at the end, thirteen times less. The weights
        // do not add up to one.
        Assert.Equal([1 / 0.6, 1 / 0.8, 1 / 7.8, 0, 0, 1 / 3.0, 1 / 0.8], weights.Select(w => (double)w), (a, b) => Math.Abs(a - b) < 1e-4);
    }

    [Fact]
    public void TwoArchersSeldomFlankTheHero()
    {
        using var fight = Fight.On(cells: 7).Hero(at: 3);
        // The count takes pairs whose archers stand on different sides of the hero on cell 3. If a
        // single draw flanks with a chance of 0.8, five in a row do so with about 0.33, or some 66
        // times in 200, which stays below the limit of 100.
        int flanked = Enumerable.Range(0, 200)
            .Select(_ => FairSpawning.GetFairSpawningPositions([Archer, Archer], fight.Room.Grid))
            .Count(spots => spots[0].Cell.IndexInGrid < 3 != spots[1].Cell.IndexInGrid < 3);

        // A single draw would flank about 160 times; only five unfair draws in a row get through.
        Assert.InRange(flanked, 0, 100);
    }

    [Fact]
    public void AWaveFillsOnlyFreeCellsAndSpawnsNothingAroundAFallenHero()
    {
        using var fight = Fight.On(cells: 3).Hero(at: 1);
        // Three are summoned, but only two cells are free, so one finds no place.
        Wave.Summon(Dummy, Dummy, Dummy);
        Assert.Equal("4 H 4", fight.Row);

        CombatManager.Instance.KillEnemies();
        fight.Player.CommitSeppuku();
        Wave.Summon(Dummy);
        Assert.Equal(". . .", fight.Row);
    }

    /// <summary>
    /// Only the pool case hands these values to its builder; for the other two they state what the
    /// builder chooses by itself.
    /// </summary>
    public static TheoryData<string, int, int, int, EnemyEnum[]> Builders => new()
    {
        { "test", 10, 3, 3, [Ashigaru, Sniper] },
        { "pool", 40, 1, 5, [Guardian, Warden] },
        { "bunch", 100, 3, 4, [Archer, YariMaster, Guardian, Charger, Shinobi, Ashigaru] },
    };

    [Theory]
    [MemberData(nameof(Builders))]
    public void TheBuildersForThePlaygroundMakeWavesOfTheirKindsAndSizes(string builder, int count, int fewest, int most, EnemyEnum[] kinds)
    {
        using var fight = Fight.On(cells: 5);
        List<Wave> waves = builder switch
        {
            "test" => WavesFactory.TestWaves(),
            "pool" => WavesFactory.BuildWavesFromPool(kinds, count, fewest, most),
            _ => WavesFactory.GenerateABunchOfWavesFromPool(),
        };

        Assert.Equal(count, waves.Count);
        Assert.All(waves, wave => Assert.InRange(wave.NEnemies, fewest, most));
        // Each size from fewest to most must turn up at least once, so staying inside the limits
        // is not enough.
        Assert.Equal([.. Enumerable.Range(fewest, most - fewest + 1)], waves.Select(wave => wave.NEnemies).Distinct().Order());
        Assert.Equal(kinds.Order(), waves.SelectMany(wave => wave.Enemies).Distinct().Order());
        // A wave of 4 that is not from the test builder lasts 2 * 4 + 20 = 28 turns.
        Assert.All(waves, wave => Assert.Equal(builder == "test" ? 12 : 2 * wave.NEnemies + 20, wave.Duration));
        Assert.All(waves, wave => Assert.Equal((1f, false), (wave.Probability, wave.Summoned)));
    }

    [Fact]
    public void APlaygroundPlaysTheWavesItIsHandedEachWhenItsTimeIsUpOrTheRowIsClear()
    {
        using var fight = Fight.On(cells: 9).Hero(at: 0);
        var playground = (PlaygroundRoom)fight.Room;
        playground.Play([new Wave([Dummy], 3), new Wave([Dummy, Dummy], 2), new Wave([Dummy], 1), new Wave([Dummy], 1)]);

        int[] counts = [.. Enumerable.Range(0, 6).Select(_ => fight.Wait().Enemies.Count)];
        // The first wave comes on turn 1 and lasts 3 turns, the second adds two Dummies on turn 4
        // and lasts 2, and the third adds one on turn 6.
        Assert.Equal([1, 1, 1, 3, 3, 4], counts);

        CombatManager.Instance.KillEnemies();
        // The last wave meets a cleared row, so only its own Dummy stands there, and three more
        // turns add nothing.
        Assert.Single(fight.Wait().Enemies);
        Assert.Equal(0, playground.WavesToCome);
        Assert.Single(fight.Wait(3).Enemies);
    }

    [Fact]
    public void TheTablesKeepLateWavesForAfterTheFirstWinAndIslandsApart()
    {
        using var game = new HeadlessGame().WithSave().Start();
        Assert.Equal(
            [4, 5, 3, 4, 5, 10, 5, 5, 5, 5, 5, 6, 5, 4, 10, 5, 15, 6, 5, 6, 5, 10, 10, 10, 10],
            Ids.Split(' ').Select(id => WavesFactory.GetWaves(id)!.Count));
        Assert.Equal((false, false), (Offers("pc-1", Sniper), Offers("o-1", Warden)));

        UnlocksManager.Instance.Unlock(UnlockID.q_dravok_defeated);
        Assert.Equal((true, true), (Offers("pc-1", Sniper), Offers("o-1", Warden)));
        Assert.Equal((false, false), (Offers("e-1", Warden), Offers("m-1", Shinobi)));

        Assert.Null(WavesFactory.GetWaves("nowhere"));
        // The unknown id also logs an error, and LoggedErrors would fail the test at its end if it
        // were not claimed here.
        LoggedErrors.Expect("undefined id 'nowhere'");

        static bool Offers(string id, EnemyEnum kind) =>
            Enumerable.Range(0, 30).SelectMany(_ => WavesFactory.GetWaves(id)!).Any(wave => wave.Enemies.Contains(kind));
    }

    [Theory]
    [MemberData(nameof(RoomIds))]
    public void ARoomsWavesCanBeFoughtOutAtRandomBeforeAndAfterTheFirstWin(string id)
    {
        var random = new Random(Ids.IndexOf(id, StringComparison.Ordinal));
        using var fight = Fight.On(cells: 9, (HeroEnum)random.Next(5), day: 7, fps: 30, seed: random.Next())
            .Deck(AttackEnum.Swirl, AttackEnum.Spear, AttackEnum.Arrow, AttackEnum.Lightning, AttackEnum.DragonPunch);
        Globals.DeveloperUtils._invulnerable = true;

        // Deadly tiles keep the test short, since a random player seldom lands one.
        TilesManager.Instance.Deck.ForEach(tile => (tile.Attack.Value, tile.Attack.Cooldown, tile.CooldownCharge) = (Attack.maxValue, 0, 0));
        // These waves are fetched before the unlock, while the loop below fetches its second set
        // after it, so the room is fought in both states.
        List<Wave> waves = WavesFactory.GetWaves(id)!;
        UnlocksManager.Instance.Unlock(UnlockID.q_dravok_defeated);

        foreach (Wave wave in waves.Concat(WavesFactory.GetWaves(id)!))
        {
            wave.Spawn(fight.Room);
            for (int turn = 0; fight.Enemies.Count > 0; turn++)
            {
                Assert.True(turn < 2000, $"The wave never fell: {fight.Row}");
                fight.Game.Hands.Click(TilesManager.Instance.Deck[random.Next(5)].Position);
                // The game settles after the click and again after the command, so the next input
                // and the board check find it at rest.
                fight.Settle().Game.Hands.Perform(Commands[random.Next(Commands.Length)]);
                fight.Settle();
                Assert.Empty(BoardCheck.Faults());
            }
        }
    }

    [Theory]
    [MemberData(nameof(RoomIdsBeforeAndAfterTheFirstWin))]
    public void EachWaveRoomEndsUnderRandomInputInItsOwnRow(string id, bool afterTheFirstWin)
    {
        (LocationEnum location, int index) = World.Data.Locations
            .SelectMany(place => place.SubLocations.Select((slot, i) => (place.LocationEnum, i, slot)))
            .Where(entry => entry.slot.Rooms.Any(room => room.Id == id))
            .Select(entry => (entry.LocationEnum, entry.i))
            .Single();
        // Ids start at least four characters apart in the string, so adding 1 for the won state
        // still gives each case a seed of its own.
        var random = new Random(Ids.IndexOf(id, StringComparison.Ordinal) + (afterTheFirstWin ? 1 : 0));
        using var game = new HeadlessGame(new LaunchOptions { Seed = random.Next() }) { Fps = 30 }.WithSave();
        game.StartAt(location, index, switches =>
        {
            (switches._invulnerable, switches._customDay, switches.day, switches.Quick) = (true, true, 7, true);
            (switches._customHero, switches.hero) = (true, (HeroEnum)random.Next(5));
            if (afterTheFirstWin)
            {
                UnlocksManager.Instance.Unlock(UnlockID.q_dravok_defeated);
            }
        }).AwaitCommand();
        var fight = new Fight(game);
        // A slot can hold several rooms, so this makes sure that the one under test was entered.
        Assert.Equal(id, Assert.IsType<WaveRoom>(fight.Room).Id);
        bool over = false;
        EventsManager.Instance.EndOfCombat.AddListener(() => over = true);

        // Deadly tiles keep the test short, since a random player seldom lands one.
        TilesManager.Instance.Deck.ForEach(tile => (tile.Attack.Value, tile.Attack.Cooldown, tile.CooldownCharge) = (Attack.maxValue, 0, 0));
        for (int turn = 0; !over; turn++)
        {
            Assert.True(turn < 3000, $"The room never ended: {fight.Row}");
            IReadOnlyList<TileContainer> hand = TilesManager.Instance.hand.TCC.Containers;
            game.Hands.Click(hand[random.Next(hand.Count)].Position);
            fight.Settle().Game.Hands.Perform(Commands[random.Next(Commands.Length)]);
            fight.Settle();
            // The board is no longer checked once this turn has ended the combat.
            Assert.Empty(over ? [] : BoardCheck.Faults());
        }
    }
}
