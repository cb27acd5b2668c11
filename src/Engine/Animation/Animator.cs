namespace SevenDawns.Engine.Animation;

/// <summary>
/// Plays one clip at a time: the one last triggered, and between those a resting clip that flags choose. Events fire exactly
/// once, whether or not anything is drawn; never inside the call that set the trigger, and never from an interrupted clip.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> clips = [];
    private readonly Dictionary<string, Action> handlers = [];
    private readonly List<(string Flag, Clip Clip)> flaggedRests = [];
    private readonly HashSet<string> flags = [];
    private readonly List<Clip> latched = [];
    private readonly Clip rest;
    private bool resting = true;
    private int nextEvent;

    /// <summary>The first clip is the resting one, and plays first.</summary>
    public Animator(params IEnumerable<Clip> clips)
    {
        foreach (Clip clip in clips)
        {
            this.clips.Add(clip.Name, clip);
        }

        Current = rest = this.clips.Values.First();
    }

    public Clip Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Elapsed { get; private set; }

    /// <summary>From 0 to 1 through the current clip.</summary>
    public float Progress => Current.Length > 0 ? Elapsed / Current.Length : 1;

    public float Speed { get; set; } = 1;

    public bool InRealTime { get; init; }

    private Clip RestingClip
    {
        get
        {
            foreach ((string flag, Clip clip) in flaggedRests)
            {
                if (flags.Contains(flag))
                {
                    return clip;
                }
            }

            return rest;
        }
    }

    /// <summary>The latched trigger that takes over next: the highest priority that may, and of those the latest.</summary>
    private Clip? Challenger
    {
        get
        {
            Clip? best = null;
            foreach (Clip clip in latched)
            {
                best = clip.Priority >= (best?.Priority ?? (resting ? int.MinValue : Current.Priority)) ? clip : best;
            }

            return best;
        }
    }

    public bool Has(string clipName) => clips.ContainsKey(clipName);

    /// <summary>Rests in this clip while the flag is set. Of several set flags, the one named here first wins.</summary>
    public void RestWhile(string flag, string clipName) => flaggedRests.Add((flag, clips[clipName]));

    /// <summary>Calls the handler whenever a clip reaches an event of this name.</summary>
    public void On(string eventName, Action handler) => handlers[eventName] = handlers.GetValueOrDefault(eventName) + handler;

    public void SetFlag(string flag, bool value) => _ = value ? flags.Add(flag) : flags.Remove(flag);

    /// <summary>
    /// Asks for a clip from its start, even if it is the one playing. The trigger latches until it is consumed.
    /// </summary>
    public void SetTrigger(string clipName)
    {
        if (!clips.TryGetValue(clipName, out Clip? clip))
        {
            Log.Error($"'{Node}' has no clip named '{clipName}'.");
            return;
        }

        ResetTrigger(clipName);
        latched.Add(clip);
    }

    /// <summary>
    /// Shows the current clip at a fraction of its length, as if it had played there, without firing the events it passes.
    /// </summary>
    public void Seek(float progress)
    {
        Elapsed = Current.Length * Math.Clamp(progress, 0, 1);
        nextEvent = 0;
        while (nextEvent < Current.Events.Count && Current.Events[nextEvent].Time <= Elapsed + Time.Tolerance)
        {
            nextEvent++;
        }

        Current.Pose?.Invoke(Elapsed);
    }

    public void ResetTrigger(string clipName) => Unlatch(name: clipName);

    protected override void OnStart() => Current.Pose?.Invoke(Elapsed);

    private protected override void OnAnimate()
    {
        ChooseClip();
        Elapsed += (InRealTime ? Time.RealDelta : Time.Delta) * Speed;
        while (PlayToElapsed() && Current.End == ClipEnd.Loop && Current.Length > 0)
        {
            (Elapsed, nextEvent) = (MathF.Max(0, Elapsed - Current.Length), 0);
        }

        Elapsed = MathF.Min(Elapsed, Current.Length);
    }

    private void ChooseClip()
    {
        resting |= Current.End == ClipEnd.Rest && Elapsed + Time.Tolerance >= Current.Length;
        if (Challenger is { } clip)
        {
            Consume(clip);
        }
        else if (resting && !ReferenceEquals(Current, RestingClip))
        {
            Begin(RestingClip);
        }
    }

    private void Consume(Clip triggered)
    {
        Unlatch(priority: triggered.Priority);
        resting = false;
        Begin(triggered);
    }

    // By hand, from the end, so that the rest keep their order: a lambda over the name or the priority would be garbage at
    // every trigger, and props trigger their clips while the game waits for the player.
    private void Unlatch(string? name = null, int? priority = null)
    {
        for (int i = latched.Count - 1; i >= 0; i--)
        {
            if (latched[i].Name == name || latched[i].Priority == priority)
            {
                latched.RemoveAt(i);
            }
        }
    }

    private void Begin(Clip clip) => (Current, Elapsed, nextEvent) = (clip, 0, 0);

    /// <summary>Poses the clip and fires its events so far. True when it ran to its end uninterrupted.</summary>
    private bool PlayToElapsed()
    {
        Current.Pose?.Invoke(MathF.Min(Elapsed, Current.Length));
        while (nextEvent < Current.Events.Count && Current.Events[nextEvent].Time <= Elapsed + Time.Tolerance)
        {
            handlers.GetValueOrDefault(Current.Events[nextEvent++].Name)?.Invoke();
            if (Challenger != null || !IsRunning)
            {
                return false;
            }
        }

        return Elapsed + Time.Tolerance >= Current.Length;
    }
}
