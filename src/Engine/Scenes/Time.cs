namespace SevenDawns.Engine.Scenes;

/// <summary>The clocks of the frame. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedStep = 1f / 60;

    /// <summary>A longer frame counts as this long, so that a hitch slows the game down and skips nothing.</summary>
    public const float LongestFrame = 0.05f;

    /// <summary>Sums of frame times fall this much short of the round durations they stand for.</summary>
    internal const float Tolerance = 1e-5f;

    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds of this frame, or of this fixed step while one runs.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the stage was reset.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    internal static void Reset() => (Scale, Delta, RealDelta, Now, RealNow, Frame) = (1, 0, 0, 0, 0, 0);
}
