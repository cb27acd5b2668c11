using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Screens;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay;

/// <summary>One player from an empty data folder on: the tutorial, then run after run with the story in between.</summary>
public sealed class Career(RunSettings settings) : IDisposable
{
    private const float ReadingSeconds = 0.5f;
    private const float LongestSceneSeconds = 120;

    private readonly List<string> story = [];

    public HeadlessGame Game { get; } = StartingSave.Unsaved(settings);

    /// <summary>The credits and dioramas that were seen, each with its day, such as "Diorama 3".</summary>
    public IReadOnlyList<string> Story => story;

    private Driver Driver => field ??= Driver.For(settings.Device, Game);

    /// <summary>Launches the game, whose first "New run" is the tutorial, and learns until the camp is reached.</summary>
    public void Begin()
    {
        Game.Start();
        new AtTitle(Driver).Play();
        Game.AwaitCommand();
        new Pupil(Game, Enum.Parse<Device>($"{settings.Device}")).FinishUpTo<ExitTutorialStep>();
        Game.RunUntil(() => Globals.InCamp);
    }

    /// <summary>Plays a run on the day that the camp offers, which must be this one, and watches what follows it.</summary>
    public RunResult Play(int day)
    {
        // A stalemate on an earlier day may have ended it.
        Globals.DeveloperUtils._invulnerable = settings.Invulnerable;
        RunResult run = Playthrough.PlayOn(Game, settings with { Day = day, Seed = settings.Seed + day });
        while (run.IsSound && SceneCatalog.Current is SceneNames.Credits or SceneNames.Diorama)
        {
            Watch(SceneCatalog.Current);
        }

        return run;
    }

    public void Dispose() => Game.Dispose();

    private void Watch(string scene)
    {
        story.Add($"{scene} {Globals.Day}");
        double deadline = Game.Seconds + LongestSceneSeconds;
        while (!Game.TryRunUntil(() => SceneCatalog.Current != scene, ReadingSeconds))
        {
            if (Game.Seconds > deadline)
            {
                throw new TimeoutException($"{story[^1]} does not come to an end.");
            }

            if (scene == SceneNames.Diorama)
            {
                Driver.PressAnyKey();
            }
            else if (CreditsSceneManager.Instance.ContinueButton is { CanBePressed: true } button)
            {
                Driver.Press(button);
            }
        }
    }
}
