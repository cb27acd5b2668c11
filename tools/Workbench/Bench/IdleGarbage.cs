using SevenDawns.Desktop.Drawing;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Bench;

/// <summary>
/// The garbage of the frames in which the game only waits for the player: the update, the draw list and the mix. Each
/// collection of it is a stall, so the budget is none, exactly. The falling stars of the sky and the gusts of the wind make
/// things of their own now and then, as an effect does, so they are stilled first: the figure is that of the frames.
/// </summary>
public static class IdleGarbage
{
    public const int Fps = 60;

    // A minute: the sky keeps its clouds for the next, and has as many as it ever holds at once by then.
    private const int SettlingFrames = 3600;
    private const int MeasuredFrames = 600;

    public static IReadOnlyList<IdlePlace> Places { get; } =
    [
        new("title", game => game.WithSave().Start()),
        new("camp", game => game.StartInCamp()),
        new("map", game => new MapTour(game).OpenSelection()),
        new("fight", game => game.WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand()),
        new("fight in the caves", game => game.WithSave().StartAt(LocationEnum.WaterfallCaves).AwaitCommand()),
        new("shop", game => ShopVisit.Enter(game.WithSave())),
        new("phone camp", game => game.StartInCamp()) { Platform = Globals.Platform.Android },
        new("phone fight", game => game.WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand())
        {
            Platform = Globals.Platform.Android,
        },
    ];

    /// <summary>Bytes a frame, on average, once the game has settled; each frame is one call.</summary>
    public static double BytesPerFrame(Action frame)
    {
        Repeat(frame, SettlingFrames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(frame, MeasuredFrames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
    }

    /// <summary>
    /// Bytes a frame in a game that has been brought somewhere, with the developer's readouts hidden as a player has them. The
    /// mix is pulled as a device would; afterwards clips end on the frame clock again, as they did before.
    /// </summary>
    public static double BytesPerFrame(HeadlessGame game)
    {
        Stage.FindAll<DevModeInfo>().ForEach(overlay => overlay.Node.Active = false);
        Stage.FindAll<ShootingStarGenerator>().ForEach(sky => sky.Node.Active = false);
        Stage.FindAll<EnvironmentWindEffect>().ForEach(wind => wind.Node.Active = false);
        bool hadDevice = AudioMixer.Main.HasDevice;
        AudioMixer.Main.HasDevice = true;
        var drawList = new DrawList();
        float[] sound = new float[AudioMixer.SampleRate / Fps * AudioMixer.Channels];
        try
        {
            return BytesPerFrame(() =>
            {
                game.Step();
                drawList.Capture();
                AudioMixer.Main.Mix(sound);
            });
        }
        finally
        {
            AudioMixer.Main.HasDevice = hadDevice;
        }
    }

    /// <summary>Each place's figure by name, beside that of the busiest fight, which is measured with its turns.</summary>
    public static Dictionary<string, double> Measure(double busiestFight, List<string> errors)
    {
        Dictionary<string, double> figures = new() { ["busiest fight"] = busiestFight };
        foreach (IdlePlace place in Places)
        {
            using HeadlessGame game = place.Visit();
            figures[place.Name] = BytesPerFrame(game);
            errors.AddRange(game.Errors.Select(error => $"{place.Name}: {error}"));
        }

        return figures;
    }

    private static void Repeat(Action frame, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            frame();
        }
    }
}
