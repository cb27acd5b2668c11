/*
 * Plays two parts with one command. Without a victim folder, Run prepares saves for each seed,
 * Kill starts this program again on them and ends it at a random moment, and Inspect continues the
 * run from what is on disk. With a victim folder, PlayUntilKilled plays on and prints a milestone
 * ahead of each action. The parts talk over redirected streams: reports come through the victim's
 * output, and the closing of its input tells it that the killer is gone.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using SevenDawns.Workbench.Autoplay;
using SevenDawns.Workbench.Autoplay.Screens;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Trials;

/// <summary>Kills copies of this program while they play, and holds what each left against what it had reported.</summary>
public sealed class KillCommand
{
    private const int MostReports = 12;
    private const int MostDelayMs = 40;

    private readonly Findings findings = new();
    private int kills;
    /// <summary>
    /// Counts leftover .tmp files, so one kill can add more than one.
    /// </summary>
    private int midWrite;
    private int mostActionsLost;

    public static Command Create()
    {
        Option<int> kills = CommandOptions.Number("--kills", 200, "How many processes to kill.");
        Option<int> seed = CommandOptions.Number("--seed", 1, "The first one's seed; each further one takes the next.");
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kill", "Kills playing processes at random moments.") { kills, seed, victim };
        command.SetAction(line => line.GetValue(victim) is { } folder
            ? PlayUntilKilled(folder, line.GetValue(seed))
            : new KillCommand().Run(line.GetValue(seed), line.GetValue(kills)));
        return command;
    }

    private static int PlayUntilKilled(string folder, int seed)
    {
        // Never disposed of, as that would take the folder along.
        var game = new HeadlessGame(new LaunchOptions { Seed = seed, DataDir = folder, Developer = true }) { Fps = 20 };
        game.Start();
        Globals.DeveloperUtils._invulnerable = true;
        Autopilot pilot = Journey.Pilot(game.EnterCombatScene(continueRun: true), new Random(seed));

        // Its input closes if the killer goes first.
        Task orphaned = Task.Run(Console.In.ReadToEnd);
        while (!orphaned.IsCompleted)
        {
            IScreen screen = pilot.AwaitScreen();
            bool saves = CombatSceneManager.Instance.Room.SaveRunProgressEnabled;
            // Printed before the action, so a line tells what was already reached. Where the room
            // saves no progress it is "null", which still counts towards the killer's wait but is
            // dropped later.
            Console.WriteLine(JsonSerializer.Serialize(saves ? Milestone.Now : null));
            screen.Play();
        }

        return 1;
    }

    private int Run(int firstSeed, int count)
    {
        foreach (int seed in Enumerable.Range(firstSeed, count))
        {
            SaveSet original = SaveSet.For(seed);
            using var game = new HeadlessGame { Fps = 20 };
            original.CopyTo(game);
            // Kill is an argument of Inspect and so finishes first: this game starts only once the
            // victim has let go of the folder. Inside Watch, a failure to launch is a finding too.
            findings.Watch(game, $"Seed {seed}", () => Inspect(game, Kill(game.DataDir, seed)));
        }

        var figures = new { kills, midWrite, mostActionsLost, findings.DeadEnds, findings.Errors };
        // A victim that had ended by itself is not counted in kills, and so fails the command.
        return Report.Finish(figures, sound: findings.None && kills == count);
    }

    private List<Milestone> Kill(string folder, int seed)
    {
        var chance = new Random(seed);
        string[] arguments = [typeof(KillCommand).Assembly.Location, "kill", $"--victim={folder}", $"--seed={seed}"];
        var launch = new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using Process victim = Process.Start(launch)!;
        List<string> lines = [];
        // Waits for 1 to 12 reports, or fewer if the output closes.
        for (int awaited = 1 + chance.Next(MostReports); awaited > 0 && victim.StandardOutput.ReadLine() is { } line; awaited--)
        {
            lines.Add(line);
        }

        // Up to 39 ms more, so that kills fall at different points after a report.
        Thread.Sleep(chance.Next(MostDelayMs));
        kills += victim.HasExited ? 0 : 1;
        victim.Kill();
        // The piece after the last newline is dropped, as it is either empty or a line cut short
        // by the kill, which would not parse.
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split('\n')[..^1]);
        victim.WaitForExit();
        midWrite += Directory.GetFiles(folder, "*.tmp").Length;
        // OfType drops the "null" reports, and Distinct merges equal ones, so that what remains
        // are steps of progress.
        return [.. lines.Select(line => JsonSerializer.Deserialize<Milestone>(line)).OfType<Milestone>().Distinct()];
    }

    private void Inspect(HeadlessGame game, List<Milestone> reported)
    {
        game.Start();
        if (game.Warnings.Count > 0 || !SaveDataManager.Instance.runSaveData.hasRunInProgress)
        {
            throw new InvalidDataException($"The saves do not load. {string.Join(' ', game.Warnings)}");
        }

        Journey.Pilot(game.EnterCombatScene(continueRun: true), new Random(1)).AwaitScreen();
        Milestone kept = Milestone.Now;
        // With turns 3, 4 and 5 reported and 4 kept, one is lost, which is let pass; with 3 kept,
        // two are lost, and the logged error becomes a finding.
        int actionsLost = reported.Count(milestone => milestone.IsAheadOf(kept));
        mostActionsLost = Math.Max(mostActionsLost, actionsLost);
        if (actionsLost > 1)
        {
            Log.Error($"It had reached {reported[^1]} and continues from {kept}.");
        }
    }
}
