/*
 * Rolls the drops for a fixed list of rooms and logs two comma-separated tables. SimulateRuns
 * first turns the room ids into enemy counts, which both line builders walk by the same index as
 * Rooms. The builders are lazy, so their rolls happen while string.Concat joins the lines.
 */
using static System.FormattableString;

namespace SevenDawns.Game.Abilities.Pickups;

/// <summary>A developer's dry run of the drop rules over the rooms of a typical run. It only writes to the log.</summary>
public static class DropSimulation
{
    private const float DropRatePerRoom = 0.5f;
    private const float CoinDropProbability = 0.5f;
    private const int Trials = 3;
    private const int StartingCoins = 10;
    private const int BossCoins = 5;
    private const string Boss = "debug-empty";

    private static readonly string[] Rooms =
    [
        "bg-1", "bg-2", Boss, "wc-1", "wc-2", Boss, "pc-1", "pc-2", "pc-3", Boss, "tg-1", "tg-2", "tg-3", Boss,
        "hs-1", "hs-2", "hs-3", Boss, "e-1", Boss, "d-1", Boss,
    ];

    public static void SimulateRuns()
    {
        // A room without waves counts as zero enemies, which CoinLines takes for a boss room.
        int[] enemies = [.. Rooms.Select(id => WavesFactory.GetWaves(id)?.Sum(wave => wave.NEnemies) ?? 0)];
        Log.Info(Invariant($"Simulation using the DropRatePerRoom with dropRatePerRoom = {DropRatePerRoom}"));
        Log.Info(string.Concat(ConsumableLines(enemies)));
        Log.Info("");
        Log.Info(Invariant($"Simulation using the coinDropProbability with coinDropProbability = {CoinDropProbability}"));
        Log.Info(string.Concat(CoinLines(enemies)));
    }

    private static IEnumerable<string> ConsumableLines(int[] enemies)
    {
        int[] drops = new int[Trials];
        for (int room = 0; room < enemies.Length; room++)
        {
            for (int roll = 0; roll < enemies[room] * Trials; roll++)
            {
                // Deals the rolls out in turn, one per enemy to each trial: with 4 enemies there
                // are 12 rolls, and roll 7 goes to trial 1. Each trial's own total feeds back into
                // its next chance.
                int trial = roll % Trials;
                drops[trial] += Roll(PickupFactory.DropProbability(drops[trial], DropRatePerRoom, room));
            }

            // Room index, drops due before this room, then each trial's total after it: room 4 is
            // due 2.00.
            float[] columns = [room, room * DropRatePerRoom, .. drops];
            yield return string.Join(", ", columns.Select(value => Invariant($"{value:0.00}"))) + "\n";
        }
    }

    private static IEnumerable<string> CoinLines(int[] enemies)
    {
        yield return "roomname,coins\n";
        int coins = StartingCoins;
        for (int room = 0; room < enemies.Length; room++)
        {
            coins += Enumerable.Range(0, enemies[room]).Sum(_ => Roll(CoinDropProbability));
            // Coins run on through all rooms, but a line is written only here, with the bonus
            // already included.
            if (enemies[room] == 0)
            {
                coins += BossCoins;
                yield return $"{Rooms[room]}{room}, {coins}\n";
            }
        }
    }

    private static int Roll(float chance) => MyRandom.Bool(chance) ? 1 : 0;
}
