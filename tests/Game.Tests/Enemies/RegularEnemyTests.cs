/*
 * Pins down how ordinary enemies act, arm themselves, gain health and react to blows, each on a
 * small row built with the Fight helper. An enemy announces its next action after one turn and
 * carries it out on the following one, so the tests let turns pass and then read its action, its
 * attack queue or the row. In a row string a number is an enemy's health, H the hero and a dot a
 * free cell.
 */
using static SevenDawns.Game.Core.Enums.AgentEnums.EnemyEnum;

namespace SevenDawns.Game.Tests.Enemies;

public sealed class RegularEnemyTests
{
    // Against a hero who only waits on cell 0: - wait, P play a tile, A attack, < and > move, F turn around.
    [Theory]
    [InlineData(Ashigaru, 3, EliteTypeEnum.None, "-P-<<A>P")]
    [InlineData(Ashigaru, 1, EliteTypeEnum.Quick, "-PA>P<A")]
    [InlineData(YariMaster, 3, EliteTypeEnum.None, "-P-<A>P")]
    [InlineData(Archer, 5, EliteTypeEnum.None, "-P-A-P")]
    [InlineData(TwinTachi, 2, EliteTypeEnum.None, "-P-<A>P")]
    [InlineData(Guardian, 3, EliteTypeEnum.None, "-P<<A-P-A")]
    [InlineData(Strider, 6, EliteTypeEnum.None, "-P-<A>P")]
    [InlineData(Charger, 5, EliteTypeEnum.None, "-P-A>P")]
    [InlineData(BlightCharger, 5, EliteTypeEnum.None, "-PA>PA")]
    [InlineData(Sniper, 6, EliteTypeEnum.None, "-P-A-P")]
    [InlineData(Grappler, 4, EliteTypeEnum.None, "-PP-A>P")]
    [InlineData(ShadowDasher, 4, EliteTypeEnum.None, "-PPA>P")]
    [InlineData(Shinobi, 4, EliteTypeEnum.None, "-PA>PAF")]
    [InlineData(CorruptedProgeny, 4, EliteTypeEnum.None, "-PA")]
    [InlineData(Barricade, 1, EliteTypeEnum.None, "---")]
    [InlineData(Archer, 5, EliteTypeEnum.Quick, "-PA-PA")]
    [InlineData(Charger, 5, EliteTypeEnum.Quick, "-PA>PA")]
    [InlineData(Sniper, 6, EliteTypeEnum.Quick, "-PA-PA")]
    [InlineData(TwinTachi, 2, EliteTypeEnum.Quick, "-P<A>P<A")]
    [InlineData(Guardian, 3, EliteTypeEnum.Quick, "-P<<A-PA")]
    [InlineData(Grappler, 4, EliteTypeEnum.Quick, "-PPA>PP")]
    [InlineData(YariMaster, 3, EliteTypeEnum.Quick, "-P<A>P<A")]
    [InlineData(Strider, 6, EliteTypeEnum.Quick, "-P<A>P<A")]
    public void EachKindKeepsToItsRhythm(EnemyEnum kind, int at, EliteTypeEnum elite, string rhythm)
    {
        using var fight = Fight.On(cells: 7).Hero(at: 0).Enemy(kind, at, elite: elite);
        Enemy enemy = fight.EnemyAt(at);
        // Extra health lets the waiting hero live through the attacks in the longer rhythms.
        fight.Player.AddToMaxHealth(20);

        // The rhythm supplies only the number of turns here; its letters are compared below. The
        // action's enum value indexes the string, so 0 gives -, 3 gives A and 4 gives P, while 5
        // and 6 both give F. Reordering ActionEnum would break this lookup.
        string announced = string.Concat(rhythm.Select(_ => "-<>APFF"[(int)Decision()]));

        Assert.Equal(rhythm, announced);

        ActionEnum Decision()
        {
            fight.Wait();
            return enemy.Action;
        }
    }

    [Theory]
    [InlineData(Ashigaru, 3, "Katana DoubleStrike")]
    [InlineData(Grappler, 4, "GrapplingHook None, Katana DoubleStrike")]
    [InlineData(ShadowDasher, 4, "Charge None, Katana DoubleStrike")]
    [InlineData(Shinobi, 3, "Shuriken DoubleStrike")]
    [InlineData(Sniper, 3, "Volley DoubleStrike")]
    public void ADoubleStrikingEliteDoublesItsTilesButTheOpeningHookAndCharge(EnemyEnum kind, int turns, string tiles)
    {
        // An announced tile enters the queue one turn later. The Grappler's rhythm opens with
        // -PP-, so both its tiles are queued only after the fourth wait.
        using var fight = Fight.On(cells: 7).Hero(at: 0).Enemy(kind, at: 6, elite: EliteTypeEnum.DoubleStrike).Wait(turns);

        IEnumerable<Attack> queued = fight.EnemyAt(6).AttackQueue.Attacks;
        Assert.Equal(tiles, string.Join(", ", queued.Select(attack => $"{attack.AttackEnum} {attack.AttackEffect}")));
    }

    [Theory]
    [InlineData(EliteTypeEnum.None, 5, 7)]
    [InlineData(EliteTypeEnum.ReactiveShield, 6, 6)]
    [InlineData(EliteTypeEnum.DoubleStrike, 7, 7)]
    [InlineData(EliteTypeEnum.Heavy, 6, 7)]
    public void HealthFollowsTheDayAndTheEliteType(EliteTypeEnum elite, int onDayOne, int onDayFive)
    {
        using var fight = Fight.On(cells: 3).Hero(at: 0).Enemy(Guardian, at: 2, elite: elite);
        Enemy enemy = fight.EnemyAt(2);
        Assert.Equal(onDayOne, enemy.AgentStats.HP);
        Globals.Day = 5;
        // Health is worked out again for the new day: a plain Guardian goes from 5 to 7, while one
        // with a reactive shield stays at 6.
        enemy.InitializeHP();
        Assert.Equal(onDayFive, enemy.AgentStats.HP);
    }

    [Fact]
    public void AReactiveShieldRisesAfterEachBlowThatHurts()
    {
        using var fight = Fight.On(cells: 3).Hero(at: 0).Enemy(Guardian, at: 2, elite: EliteTypeEnum.ReactiveShield);
        Enemy enemy = fight.EnemyAt(2);
        // A blow of 0 raises no shield. The first blow of 1 hurts and raises it, the second is
        // spent on the shield, and the third hurts again.
        Assert.Equal([false, true, false, true], new[] { 0, 1, 1, 1 }.Select(damage =>
        {
            enemy.ReceiveAttack(new Hit(damage), fight.Player);
            return enemy.HasShield;
        }));
    }

    [Fact]
    public void AProgenyWhoseCellWasTakenRisesOnTheNearestFreeOne()
    {
        using var fight = Fight.On(cells: 5).Hero(at: 0).Enemy(Ashigaru, at: 3, elite: EliteTypeEnum.Corrupted).Enemy(Barricade, at: 2);
        fight.EnemyAt(3).ReceiveAttack(new Hit(99), fight.Player);
        // The hero takes the dead enemy's cell before the fight settles, so the progeny must rise
        // elsewhere. Cells 2 and 4 are equally near, but the Barricade holds 2.
        fight.Hero(at: 3).Settle();
        Assert.Equal((". . 5 H 1", CorruptedProgeny), (fight.Row, fight.EnemyAt(4).EnemyEnum));
    }

    [Fact]
    public void FreezingTwiceNeverHidesAQueuedTileAndConfusionChangesTheAction()
    {
        using var fight = Fight.On(cells: 7).Hero(at: 0).Enemy(Ashigaru, at: 5).Wait(2);
        Enemy enemy = fight.EnemyAt(5);
        ActionEnum before = fight.Wait().EnemyAt(5).Action;
        enemy.Confuse();
        Assert.NotEqual(before, enemy.Action);

        enemy.Action = ActionEnum.PlayTile;
        enemy.ApplyIceStatus(4);
        enemy.ApplyIceStatus(4);
        // After both freezes the one queued tile must still have its one active container.
        Assert.Equal((1, 1), (enemy.AttackQueue.NTiles, enemy.AttackQueue.NActiveContainers));
    }
}
