/*
 * Fills a stretch of game time with random play and reports whether the game survived it. The
 * command splits the minutes into sittings; Run gives each its own seed, place and fresh game, and
 * has Findings watch Sit. Sit alternates a minute of random gestures with a proof by WayOn that
 * play can go on. The sittings share the gesture count, the seconds per place and the heap
 * samples, from which Run judges memory growth at the end.
 */
using System.CommandLine;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Trials;

/// <summary>Lets the monkey loose at one place after the other, and sees after each sitting that the game goes on.</summary>
public sealed class MonkeyCommand(int minutesToASitting)
{
    private const double MostGrowthMiB = 8;
    private const int StepsOnward = 3;

    private readonly Findings findings = new();
    private readonly SortedDictionary<string, double> secondsAt = [];
    private readonly List<double> heapMiB = [];
    private int gestures;

    public static Command Create()
    {
        Option<int> minutes = CommandOptions.Number("--minutes", 60, "How much game time to fill.");
        Option<int> sitting = CommandOptions.Number("--sitting", 1, "The minutes in one game before the next place is visited.");
        Option<int> seed = CommandOptions.Number("--seed", 1, "The first sitting's seed; each further one takes the next.");
        var command = new Command("monkey", "Random keys, buttons, clicks and drags on every screen.") { minutes, sitting, seed };
        // The division drops the remainder, so 60 minutes in sittings of 7 make 8 sittings; a
        // sitting longer than the total still gets one.
        command.SetAction(line => new MonkeyCommand(line.GetValue(sitting))
            .Run(line.GetValue(seed), sittings: Math.Max(1, line.GetValue(minutes) / line.GetValue(sitting))));
        return command;
    }

    public int Run(int firstSeed, int sittings)
    {
        Place[] places = Enum.GetValues<Place>();
        foreach (int seed in Enumerable.Range(firstSeed, sittings))
        {
            // Consecutive seeds walk through the places in enum order and then start over: with 14
            // places, seeds 1 and 15 both start at Boss.
            Place place = places[seed % places.Length];
            using var game = new HeadlessGame(new LaunchOptions { Seed = seed });
            findings.Watch(game, $"Seed {seed} from {place}", () => Sit(game, place, new Random(seed)));
        }

        // Pictures, sounds and fonts are loaded on first use, so the first half does not count.
        int quarter = Math.Max(1, (heapMiB.Count + 3) / 4);
        // Rounding the size up gives at most four parts: 10 samples split into 3, 3, 3 and 1. Some
        // small counts give only three, such as 5 into 2, 2 and 1, and then growth is not judged.
        double[] quarters = [.. heapMiB.Chunk(quarter).Select(part => Math.Round(part.Average(), 1))];
        var figures = new
        {
            GameSeconds = (int)secondsAt.Values.Sum(),
            Gestures = gestures,
            findings.DeadEnds,
            findings.Errors,
            HeapMiB = quarters,
            SecondsAt = secondsAt.ToDictionary(entry => entry.Key, entry => (int)entry.Value),
        };
        // Fewer than four quarters only show what was loaded in the places visited first.
        bool level = quarters is not [_, _, .., var third, var last] || last - third < MostGrowthMiB;
        return Report.Finish(figures, sound: findings.None && level);
    }

    private void Sit(HeadlessGame game, Place place, Random chance)
    {
        new Journey(game, chance).GoTo(place);
        var monkey = new Monkey(game, chance);
        for (int minute = 0; minute < minutesToASitting; minute++)
        {
            // The last gesture may run past the minute; the next minute is measured from wherever
            // the clock then stands.
            for (double end = game.Seconds + 60; game.Seconds < end; gestures++)
            {
                (string where, double start) = (Whereabouts.Now, game.Seconds);
                monkey.Act();
                // The time goes to the place where the gesture began, even if it led elsewhere.
                // The journey there and the proof afterwards are not counted.
                secondsAt[where] = secondsAt.GetValueOrDefault(where) + game.Seconds - start;
            }

            // A forced collection leaves out garbage that merely awaits collection, which would
            // look like growth.
            heapMiB.Add(GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024));
            monkey.LetGo();
            new WayOn(game, chance).Prove(StepsOnward);
        }
    }
}
