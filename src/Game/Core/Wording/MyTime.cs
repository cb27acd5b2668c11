/*
 * Formats a count of seconds: 65 gives "1:05", 3665 gives "1:01:05", and a negative count gives
 * "--:--".
 */
namespace SevenDawns.Game.Core.Wording;

/// <summary>Writes run times as a clock does.</summary>
public static class MyTime
{
    public static string ToMinAndSecFormat(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Ticks: < 0 } => "--:--",
        { Hours: 0 } time => $"{time.Minutes}:{time.Seconds:00}",
        var time => $"{time.Hours}:{time.Minutes:00}:{time.Seconds:00}",
    };
}
