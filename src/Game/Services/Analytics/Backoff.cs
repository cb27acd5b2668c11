namespace SevenDawns.Game.Services.Analytics;

/// <summary>How long a collector that failed is left alone: a second, then twice as long after each further failure.</summary>
public static class Backoff
{
    public static readonly TimeSpan First = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan Longest = TimeSpan.FromMinutes(1);

    /// <summary>The pause after a failure that followed a pause of <paramref name="last"/>; zero if none came before.</summary>
    public static TimeSpan After(TimeSpan last) => last <= TimeSpan.Zero ? First : TimeSpan.FromTicks(
        Math.Min(last.Ticks * 2, Longest.Ticks));
}
