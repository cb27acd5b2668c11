/*
 * Plays a single career through Career: the tutorial first, then one run for each day in ascending
 * order until a day is not won. Afterwards it restarts the game and judges the progress that comes
 * back, together with the scenes Career noted on the way.
 */
using System.CommandLine;
using System.Diagnostics;
using SevenDawns.Workbench.Autoplay.Devices;

namespace SevenDawns.Workbench.Autoplay;

/// <summary>Plays the whole game once, and checks that the story was told in order and every hero was met.</summary>
public static class CareerCommand
{
    /// <summary>
    /// Has to be a constant, since the closing check uses it in a pattern.
    /// </summary>
    private const int LastDay = Globals.CurrentlyImplementedMaxDay;

    private static readonly Option<int> Seed = new("--seed") { Description = "Decides the runs.", DefaultValueFactory = _ => 1 };
    private static readonly Option<DeviceKind> Device = new("--device") { Description = "What the game is played with." };

    /// <summary>
    /// With three days this would be Diorama 1, Diorama 2, Credits 3, Diorama 3. The texts must
    /// match those that Career puts together from scene name and day.
    /// </summary>
    private static string[] WholeStory =>
        [.. Enumerable.Range(1, LastDay - 1).Select(day => $"Diorama {day}"), $"Credits {LastDay}", $"Diorama {LastDay}"];

    public static Command Create()
    {
        var command = new Command("career", "Plays from the tutorial to the last day, invulnerable.") { Seed, Device };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var clock = Stopwatch.StartNew();
        using var career = new Career(
            new RunSettings { Seed = line.GetValue(Seed), Device = line.GetValue(Device), Invulnerable = true, Fps = 20 });
        career.Begin();
        for (int day = 1; day <= LastDay; day++)
        {
            RunResult run = career.Play(day);
            Console.WriteLine(run.ToJson());
            // Career.Play needs the camp to offer exactly the day it is given, so there is no
            // going on after a day that was not won. The figures are still reported.
            if (run is not { IsSound: true, Outcome: Outcome.Win })
            {
                break;
            }
        }

        // Only what was saved counts.
        career.Game.Restart();
        var figures = new
        {
            Days = UnlocksManager.Instance.HighestDayCompleted,
            Heroes = ID.heroID.Keys.Count(UnlocksManager.Instance.Unlocked),
            career.Story,
            Errors = career.Game.Errors.Count,
            WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        };
        return Report.Finish(
            figures,
            sound: figures is { Days: LastDay, Heroes: GameParams.nHeroes, Errors: 0 } && career.Story.SequenceEqual(WholeStory));
    }
}
