using System.Diagnostics;

namespace SevenDawns.Desktop.Hosting;

/// <summary>Measures frames and sleeps away what is left of each, so that the loop never spins.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan frameStart;
    private TimeSpan due;

    /// <summary>Waits for the next frame, none at an endless rate, and returns the seconds since the last one began.</summary>
    public float NextFrame(float framesPerSecond)
    {
        // Deadlines follow one another, so that a long sleep is made up for; a slow frame is not.
        due += TimeSpan.FromSeconds(1 / framesPerSecond);
        TimeSpan now = clock.Elapsed;
        if (due > now)
        {
            SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        }
        else
        {
            due = now;
        }

        TimeSpan previousStart = frameStart;
        frameStart = clock.Elapsed;
        return (float)(frameStart - previousStart).TotalSeconds;
    }
}
