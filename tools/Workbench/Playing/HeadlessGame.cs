using System.Runtime.CompilerServices;

namespace SevenDawns.Workbench.Playing;

/// <summary>
/// The real game in a temporary data folder, on a clock turned by hand. The stage is static, so only one can run at a time.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private const float DefaultLimitSeconds = 60;

    private readonly List<string> errors = [];
    private readonly List<string> warnings = [];
    private readonly List<string> infos = [];

    /// <summary>Makes the data folder, where files can be put before <see cref="Start"/>. Disposal deletes it.</summary>
    public HeadlessGame(LaunchOptions? options = null)
    {
        options ??= new LaunchOptions();
        DataDir = options.DataDir is { } chosen
            ? Directory.CreateDirectory(chosen).FullName
            : Directory.CreateTempSubdirectory("seven-dawns-").FullName;
        // In English, whatever the machine's own language, unless the options name another.
        string language = options.SystemLanguage == new LaunchOptions().SystemLanguage ? Locale.English.Code : options.SystemLanguage;
        Options = options with { DataDir = DataDir, Seed = options.Seed ?? 1, SystemLanguage = language };
        Log.Written += Collect;
    }

    /// <summary>The data folder, once the game's writes have reached it.</summary>
    public string DataDir
    {
        get
        {
            DataFolder.Flush();
            return field;
        }

        private init;
    }

    /// <summary>What the next start launches with. Unless changed, it is seeded and English on every machine.</summary>
    public LaunchOptions Options { get; set; }

    public IWindow Window { get; set; } = new HeadlessWindow();

    public HeadlessBrowser Browser { get; } = new();

    public Hands Hands => new(this);

    public int Fps { get; set; } = 60;

    /// <summary>The time that a player would have spent so far, restarts included.</summary>
    public double Seconds { get; private set; }

    /// <summary>What the game has logged, the failures of writes it has made included.</summary>
    public IReadOnlyList<string> Errors => Flushed(errors);

    /// <summary>The same for warnings.</summary>
    public IReadOnlyList<string> Warnings => Flushed(warnings);

    /// <summary>The same for information.</summary>
    public IReadOnlyList<string> Infos => Flushed(infos);

    public string PathOf(string fileName) => Path.Combine(DataDir, fileName);

    /// <summary>Forgets the warnings that begin so, where they were brought about on purpose.</summary>
    public void ForgetWarnings(string start) => Flushed(warnings).RemoveAll(line => line.StartsWith(start, StringComparison.Ordinal));

    /// <summary>Puts a record in the data folder as the game would have saved it.</summary>
    public HeadlessGame WithFile<T>(string fileName, T record)
    {
        File.WriteAllText(PathOf(fileName), SaveDataManager.Encode(SaveJson.ToJson(record)));
        return this;
    }

    /// <summary>Starts with saved progress, and so without the tutorial.</summary>
    public HeadlessGame WithSave(SaveData? saveData = null) => WithFile(SaveDataManager.SaveDataFileName, saveData ?? new());

    /// <summary>Why the last start refused its data folder, as the host is told; null when it played there.</summary>
    public DataFolderRefusal? Refusal { get; private set; }

    /// <summary>Boots, and plays until start-up has handed over to the first scene that a player sees.</summary>
    public HeadlessGame Start()
    {
        (Host.Window, Host.Browser) = (Window, Browser);
        Refusal = SevenDawnsGame.Boot(Options);
        RunUntil(() => SceneCatalog.Current is not ("" or SceneNames.GameInitialization));
        return this;
    }

    /// <summary>Quits and launches again on the same data folder.</summary>
    public void Restart()
    {
        Stage.Shutdown();
        Start();
    }

    /// <summary>Resets as the game does after a run, and plays until start-up is over again.</summary>
    public void ResetGameState()
    {
        SceneCatalog.Load(SceneNames.ResetGameState);
        RunUntilScene(SceneNames.GameInitialization);
        RunUntil(() => SceneCatalog.Current != SceneNames.GameInitialization);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Stage.Step(1f / Fps);
            Seconds += 1.0 / Fps;
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Round(seconds * Fps));

    /// <summary>How long giving up waits for writes still on their way to the disk.</summary>
    private static readonly TimeSpan WriterGrace = TimeSpan.FromSeconds(20);

    /// <summary>
    /// How often giving up may wait for them: a write that lands can call for more (a folder made again is written back
    /// whole), but a game that keeps writing must not keep a condition that never holds waiting for ever.
    /// </summary>
    private const int MostGraces = 8;

    /// <summary>Plays until something holds, or gives up after a time that also runs while the game is paused.</summary>
    public bool TryRunUntil(Func<bool> condition, float limitSeconds = DefaultLimitSeconds)
    {
        double deadline = Seconds + limitSeconds;
        int graces = 0;
        while (!condition())
        {
            if (Seconds >= deadline)
            {
                // Frames here outrun the clock, the data folder's writer does not: on a busy machine what a condition waits
                // for may still be on its way to the disk. Once it has landed, the game is given its time again to tell it.
                if (graces == MostGraces || DataFolder.AwaitWrites(TimeSpan.Zero) || !DataFolder.AwaitWrites(WriterGrace))
                {
                    return false;
                }

                (graces, deadline) = (graces + 1, Seconds + limitSeconds);
            }

            Step();
        }

        return true;
    }

    /// <summary>Like <see cref="TryRunUntil"/>, but giving up throws.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = DefaultLimitSeconds,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryRunUntil(condition, limitSeconds))
        {
            string cause = errors.Count > 0 ? $" The first error was: {errors[0]}" : "";
            throw new TimeoutException($"Waited {limitSeconds} s in '{SceneCatalog.Current}' for {awaited}.{cause}");
        }
    }

    public void RunUntilScene(string name) => RunUntil(() => SceneCatalog.Current == name, awaited: $"the scene '{name}'");

    public void Dispose()
    {
        Stage.Shutdown();
        Log.Written -= Collect;

        // Windows deletes no folder while a file in it is open.
        FolderLock.Release();
        Directory.Delete(DataDir, recursive: true);
    }

    private static List<string> Flushed(List<string> lines)
    {
        DataFolder.Flush();
        return lines;
    }

    private void Collect(LogLevel level, string message)
    {
        List<string>? lines = level switch
        {
            LogLevel.Error => errors,
            LogLevel.Warning => warnings,
            LogLevel.Info => infos,
            _ => null,
        };
        lines?.Add(message);
    }
}
