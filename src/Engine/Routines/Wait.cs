namespace SevenDawns.Engine.Routines;

/// <summary>
/// What a routine yields: the thing it waits for. A <see cref="Routine"/> or a <see cref="Tween"/> can be yielded as it is.
/// </summary>
public readonly struct Wait
{
    private Wait(Kinds kind, double deadline = 0, object? subject = null) =>
        (Kind, Deadline, Subject) = (kind, deadline, subject);

    internal enum Kinds
    {
        Frame,
        GameTime,
        RealTime,
        EndOfFrame,
        Routine,
        Condition,
    }

    /// <summary>The next frame, also while the game is paused.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame, after the late updates.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }

    internal double Deadline { get; }

    internal object? Subject { get; }

    /// <summary>Waits until the routine has ended or died; not at all if it already has.</summary>
    public static implicit operator Wait(Routine routine) => new(Kinds.Routine, subject: routine);

    public static implicit operator Wait(Tween tween) => Until(() => !tween.IsRunning);

    /// <summary>Game seconds, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.GameTime, Time.Now + seconds);

    /// <summary>Real seconds, and at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Kinds.RealTime, Time.RealNow + seconds);

    /// <summary>Asks now, and then once a frame, until the answer is yes.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);
}
