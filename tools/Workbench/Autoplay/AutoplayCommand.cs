/*
 * Turns the command line into one RunSettings, plays a run for each seed, and sums the results
 * into a closing report. Play yields the runs, from this process or shared among workers, while
 * Run consumes them one by one, prints those worth seeing and keeps them all for the totals.
 */
using System.CommandLine;
using System.Diagnostics;
using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;
using static SevenDawns.Workbench.CommandOptions;

namespace SevenDawns.Workbench.Autoplay;

/// <summary>Plays whole runs, one for each seed from the first on, and adds up how they went.</summary>
public static class AutoplayCommand
{
    private static readonly Option<int> Runs = Number("--runs", 1, "How many runs to play.");
    private static readonly Option<int> Seed = Number("--seed", 1, "The first run's seed; each further run takes the next.");
    private static readonly Option<int> Day = Number("--day", 1, "The difficulty.", most: Globals.CurrentlyImplementedMaxDay);
    private static readonly Option<int> Fps = Number("--fps", 60, "Frames to a second of play.");
    private static readonly Option<int> Jobs = Number("--jobs", 1, "How many processes share the runs.");
    private static readonly Option<HeroEnum?> Hero = Optional<HeroEnum?>("--hero", "Left out, the unlocked heroes take turns.");
    private static readonly Option<PlayerKind> Player = Optional<PlayerKind>("--player", "Who decides.");
    private static readonly Option<DeviceKind> Device = Optional<DeviceKind>("--device", "What the game is played with.");
    private static readonly Option<bool> Unlocked = Optional<bool>("--unlocked", "Start with everything unlocked.");
    private static readonly Option<bool> Invulnerable = Optional<bool>("--invulnerable", "The hero takes no damage.");
    private static readonly Option<int> ResumeEvery = Optional<int>("--resume-every", "Quit and continue after so many turns.");
    private static readonly Option<bool> Each = Optional<bool>("--each", "A line of JSON for every run, not only the faulty.");

    /// <summary>
    /// The options are static and shared: the ones listed here are parsed, and Run and Play look up
    /// their values by the same objects. An option left out of this list would not be accepted on
    /// the command line.
    /// </summary>
    public static Command Create()
    {
        var command = new Command("autoplay", "Plays whole runs from the title screen, through the input layer.")
        {
            Runs, Seed, Hero, Day, Player, Device, Unlocked, Invulnerable, ResumeEvery, Fps, Jobs, Each,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var clock = Stopwatch.StartNew();
        List<RunResult> results = [];
        // With one job the sequence is lazy, so a run is only played when the loop asks for it,
        // and its line appears before the next run starts.
        foreach (RunResult result in Play(line))
        {
            results.Add(result);
            if (line.GetValue(Each) || !result.IsSound)
            {
                Console.WriteLine(result.ToJson());
            }
        }

        // Errors sums single errors, not runs, so one run can add several. GameSeconds adds up the
        // seconds that the runs report, WallSeconds is the real time of the whole command; with
        // several jobs the runs overlap in the latter.
        var figures = new
        {
            Runs = results.Count,
            Wins = results.Count(run => run.Outcome == Outcome.Win),
            Deaths = results.Count(run => run.Outcome == Outcome.Death),
            Hangs = results.Count(run => run.Outcome == Outcome.Hang),
            Errors = results.Sum(run => run.Errors.Count),
            Turns = results.Sum(run => run.Turns),
            GameSeconds = results.Sum(run => run.GameSeconds),
            WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        };
        // Comparing the count matters because TrueForAll is true for an empty list: runs that
        // never reported back would otherwise pass unnoticed.
        return Report.Finish(figures, sound: results.Count == line.GetValue(Runs) && results.TrueForAll(run => run.IsSound));
    }

    private static IEnumerable<RunResult> Play(ParseResult line)
    {
        // A template for all runs; only the seed differs between them.
        var first = new RunSettings
        {
            Seed = line.GetValue(Seed),
            Hero = line.GetValue(Hero),
            Day = line.GetValue(Day),
            Player = line.GetValue(Player),
            Device = line.GetValue(Device),
            Unlocked = line.GetValue(Unlocked),
            Invulnerable = line.GetValue(Invulnerable),
            ResumeEvery = line.GetValue(ResumeEvery),
            Fps = line.GetValue(Fps),
        };
        // Seed 5 with 3 runs gives 5, 6 and 7.
        IEnumerable<int> seeds = Enumerable.Range(first.Seed, line.GetValue(Runs));
        // The copy made by "with" leaves the template untouched for the next seed.
        return line.GetValue(Jobs) > 1
            ? Workers.Play(first, seeds, line.GetValue(Jobs))
            : seeds.Select(seed => Playthrough.Play(first with { Seed = seed }));
    }
}
