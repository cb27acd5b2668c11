namespace SevenDawns.Engine.Scenes;

/// <summary>The tree of living nodes and the frame that drives it. The host, or a test, turns the crank.</summary>
public static class Stage
{
    private static readonly Queue<Component> Starting = [];
    private static readonly Queue<Node> Doomed = [];
    private static readonly PriorityQueue<Node, double> DoomedLater = new();
    private static readonly Roster FixedSteps = new(Hook.FixedStep);
    private static readonly Roster Updates = new(Hook.Update);
    private static readonly Roster Animators = new(Hook.Animate);
    private static readonly Roster LateUpdates = new(Hook.LateUpdate);
    private static readonly Roster[] Rosters = [FixedSteps, Updates, Animators, LateUpdates];

    /// <summary>A frame, in order. Components enabled in one phase start before the next.</summary>
    private static readonly Action[] Phases =
    [
        DataFolder.ReportFailures,
        InputDevices.DeliverPending,
        RunFixedSteps,
        Updates.CallAll,
        Scheduler.ResumeDue,
        Tweens.Advance,
        Animators.CallAll,
        LateUpdates.CallAll,
        Scheduler.ResumeAtEndOfFrame,
        DestroyDoomed,
        SceneCatalog.LoadRequested,
    ];

    private static float unspentFixedTime;

    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList { get; } = [];

    internal static bool AnyDoomed => Doomed.Count > 0;

    /// <summary>Plays one frame that took this many real seconds.</summary>
    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        AudioMixer.Main.Advance(Time.RealDelta);
        StartQueued();
        foreach (Action phase in Phases)
        {
            try
            {
                phase();
            }
            catch (Exception error)
            {
                Log.Error(error);
            }

            StartQueued();
        }
    }

    /// <summary>Every such component on the stage. Slow: for set-up and tools, not for frames.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
            [.. RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.FindAll<T>(includeInactive))];

    /// <summary>How long the end waits for the disk to take the last saves; a frozen disk must not keep the game open.</summary>
    private static readonly TimeSpan LastSaves = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Ends the program in good order: tells the quit listeners, waits a while for the last saves, then takes the stage
    /// down.
    /// </summary>
    /// <returns>False when the disk did not take the last saves in time, and the game ends without them.</returns>
    public static bool Shutdown()
    {
        FindAll<IQuitListener>(includeInactive: true).ForEach(listener => listener.OnQuit());
        bool settled = DataFolder.Settle(LastSaves);
        Reset();
        return settled;
    }

    /// <summary>
    /// Destroys everything, kept or not, and leaves the engine as a new process finds it, with every file it wrote on disk.
    /// </summary>
    public static void Reset()
    {
        while (RootList.Count > 0)
        {
            DestroyRoots(_ => true);
        }

        Starting.Clear();
        Doomed.Clear();
        DoomedLater.Clear();
        Array.ForEach(Rosters, roster => roster.Clear());
        unspentFixedTime = 0;
        Scheduler.Reset();
        Tweens.CancelAll();
        SceneCatalog.Reset();
        InputDevices.Reset();
        Time.Reset();
        Host.QuitRequested = false;
        DataFolder.Flush();
    }

    internal static void QueueStart(Component component) => Starting.Enqueue(component);

    internal static void Doom(Node node) => Doomed.Enqueue(node);

    internal static void DoomLater(Node node, float delay) => DoomedLater.Enqueue(node, Time.Now + delay);

    /// <summary>Last first, so that the managers at the top of a scene outlast what depends on them.</summary>
    internal static void DestroyRoots(Predicate<Node> which)
    {
        foreach (Node root in Enumerable.Reverse(RootList.FindAll(which)))
        {
            root.DestroyNow();
        }
    }

    private static void StartQueued()
    {
        while (Starting.TryDequeue(out Component? component))
        {
            if (component.TryStart())
            {
                foreach (Roster roster in Rosters)
                {
                    roster.Admit(component);
                }
            }
        }
    }

    private static void RunFixedSteps()
    {
        float frameTime = Time.Delta;
        Time.Delta = Time.FixedStep;
        for (unspentFixedTime += frameTime; unspentFixedTime >= Time.FixedStep - Time.Tolerance;
            unspentFixedTime -= Time.FixedStep)
        {
            FixedSteps.CallAll();
            Contacts.Detect();
        }

        Time.Delta = frameTime;
    }

    private static void DestroyDoomed()
    {
        while (DoomedLater.TryPeek(out _, out double due) && due <= Time.Now + Time.Tolerance)
        {
            DoomedLater.Dequeue().Destroy();
        }

        while (Doomed.TryDequeue(out Node? node))
        {
            node.DestroyNow();
        }
    }
}
