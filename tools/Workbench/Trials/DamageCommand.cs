/*
 * Tries one spoiled save per seed: a file of a save set is damaged, a headless game starts on it,
 * and random input is played through the continued run and a fresh entry. Run calls Try for each
 * seed, and Try prepares the data folder and has findings.Watch run Play, so that exceptions and
 * logged errors become counts. The counters are shared by all trials of a command and go into the
 * closing report. Damage and gestures draw on one Random made from the seed, so adding or moving a
 * draw changes what a seed plays.
 */
using System.CommandLine;
using SevenDawns.Workbench.Autoplay;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Trials;

/// <summary>Starts the game on damaged saves, continues the run if it is offered, and goes through the camp.</summary>
public sealed class DamageCommand(string? smallVolume)
{
    private const int StepsOnward = 3;
    private const int Gestures = 25;
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes. A larger volume is turned down because FillDisk writes
    /// nearly all its free space from one array.
    /// </summary>
    private const long MostBytesToFill = 16 << 20;

    private readonly Findings findings = new();
    private int continued;
    private int refused;
    /// <summary>
    /// Refused saves whose damaged bytes are in no file of the data folder afterwards.
    /// </summary>
    private int lost;
    private int failedWrites;
    private int told;
    /// <summary>
    /// Counted per check, so a trial that continues a run can add two, while told adds at most one.
    /// </summary>
    private int untold;

    public static Command Create()
    {
        Option<int> saves = CommandOptions.Number("--saves", 2000, "How many damaged saves to try.");
        Option<int> seed = CommandOptions.Number("--seed", 1, "The first one's seed; each further one takes the next.");
        var volume = new Option<string>("--full-disk") { HelpName = "DIR", Description = "Play on this tiny volume, filled up." };
        var command = new Command("damage", "Plays on from damaged save files.") { saves, seed, volume };
        command.SetAction(line => new DamageCommand(line.GetValue(volume)).Run(line.GetValue(seed), line.GetValue(saves)));
        return command;
    }

    public int Run(int firstSeed, int saves)
    {
        if (smallVolume != null && new DriveInfo(smallVolume).TotalSize > MostBytesToFill)
        {
            return Report.Finish(new { Error = $"{smallVolume} is on a volume of more than 16 MiB." }, sound: false);
        }

        foreach (int seed in Enumerable.Range(firstSeed, saves))
        {
            Try(seed);
        }

        var figures = new { saves, continued, refused, lost, failedWrites, told, untold, findings.DeadEnds, findings.Errors };
        // Refused saves and failed writes are expected here and do not spoil the verdict; a lost
        // save or an untold failure does.
        return Report.Finish(figures, sound: findings.None && lost == 0 && untold == 0);
    }

    /// <summary>A save that fails unseen would be lost with the game. The last failure is told with the frame after it.</summary>
    private void CheckToldAtTheEnd(HeadlessGame game, int seed)
    {
        // The flush comes before the frames, so that a failure it brings out still has frames in
        // which to be told.
        DataFolder.Flush();
        game.Step(2);
        if (SaveHealth.Failing && !SaveHealth.PlayerKnowsItFails)
        {
            untold++;
            Console.WriteLine($"Seed {seed}: saves fail, and the player has not been told.");
        }
    }

    private static void FillDisk(string ballast, int bytesLeft)
    {
        using var file = new FileStream(ballast, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        // Free space is read once the file exists. With 1,000,000 bytes free and 4096 to leave,
        // 995,904 are written; with less free than bytesLeft the file stays empty.
        file.Write(new byte[Math.Max(0, new DriveInfo(ballast).AvailableFreeSpace - bytesLeft)]);
    }

    private static void Fidget(HeadlessGame game, Random chance)
    {
        var monkey = new Monkey(game, chance);
        for (int i = 0; i < Gestures; i++)
        {
            monkey.Act();
        }

        // Controls still held would otherwise reach into the steps that follow.
        monkey.LetGo();
    }

    private static void GiveUpAndRestart(HeadlessGame game)
    {
        // Does nothing unless a run outside camp and tutorial awaits a command.
        if (Runs.AwaitsCommand && !Globals.InCamp && !Globals.Tutorial)
        {
            Globals.Hero.CommitSeppuku();
            GameOverScreen screen = Stage.FindAll<GameOverScreen>()[0];
            game.RunUntil(() => screen.CampButton.CanBePressed);
            game.Click(screen.RestartButton.Node.Active ? screen.RestartButton : screen.CampButton);
            game.RunUntil(() => !screen.Exists() && Runs.AwaitsCommand);
        }
    }

    private void Try(int seed)
    {
        var chance = new Random(seed);
        SaveSet original = SaveSet.For(seed);
        // Repeated entries are weights: of six, index 0 has two, index 1 three and index 2 one.
        string name = SaveSet.FileNames[chance.Among([0, 0, 1, 1, 1, 2])];
        (byte[] damaged, string deed) = new Vandal(chance).Damage(original[name]);
        string? folder = smallVolume == null ? null : Path.Combine(smallVolume, $"seven-dawns-{seed}");
        using var game = new HeadlessGame(new LaunchOptions { Seed = seed, DataDir = folder }) { Fps = 20 };
        original.CopyTo(game);
        // Must follow CopyTo, which puts the sound file in place, and precede the ballast, which
        // may leave no room to write it.
        File.WriteAllBytes(game.PathOf(name), damaged);
        if (smallVolume != null)
        {
            FillDisk(game.PathOf("ballast"), bytesLeft: chance.Among([0, 0, 4096, 8192]));
        }

        // Continuing writes over the last choices, which the camp would otherwise have to cope with.
        bool mayContinue = name != SaveDataManager.SaveDataFileName || chance.OneIn(2);
        bool alarmed = false;
        void Hear(LogLevel level, string line) => alarmed |= line == SaveNotice.ToldFailing;
        Log.Written += Hear;
        findings.Watch(game, $"Seed {seed}, {name} {deed}", () => Play(game, chance, mayContinue, seed));
        // Watch catches what the trial throws, so this line is reached; without it, later trials
        // would still call this handler.
        Log.Written -= Hear;
        failedWrites += game.Warnings.Count(line => line.StartsWith("Failed to", StringComparison.Ordinal));
        told += alarmed ? 1 : 0;
        // Only a refused file is looked for. Its bytes must survive unchanged in some file
        // directly in the folder, under whatever name.
        if (game.Warnings.Any(line => line.StartsWith($"{name} cannot be used", StringComparison.Ordinal)))
        {
            refused++;
            // The game holds its lock file for itself alone, so that not even this process may open it.
            lost += Directory.GetFiles(game.DataDir)
                .Where(path => Path.GetFileName(path) != FolderLock.FileName)
                .Any(path => File.ReadAllBytes(path).SequenceEqual(damaged)) ? 0 : 1;
        }
    }

    private void Play(HeadlessGame game, Random chance, bool mayContinue, int seed)
    {
        var wayOn = new WayOn(game, chance);
        game.Start();
        if (SaveDataManager.Instance.runSaveData.hasRunInProgress && mayContinue)
        {
            continued++;
            wayOn.Prove(StepsOnward + 1);
            Fidget(game, chance);
            wayOn.Prove(steps: 1);
            GiveUpAndRestart(game);
            CheckToldAtTheEnd(game, seed);
            // Starts over after the continued run, so that the way through a fresh entry below is
            // tried in both cases.
            game.Restart();
        }

        game.EnterCombatScene(continueRun: false).AwaitCommand();
        if (Globals.InCamp)
        {
            game.WalkTo(chance.Among([CampRoom.ArchiveCell, CampRoom.HeroSelectionCell, CampRoom.ShopCell]));
        }

        Fidget(game, chance);
        wayOn.Prove(steps: 2);

        CheckToldAtTheEnd(game, seed);
    }
}
