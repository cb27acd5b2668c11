using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SevenDawns.Workbench.Bench;

/// <summary>Times a piece of work, in milliseconds.</summary>
public static partial class Clocks
{
    private const int ThreadProcessorClock = 3;

    public static double Wall(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Leaves out the waits for the disk and for a core. Only Linux is asked; elsewhere it is the wall's time.</summary>
    public static double Processor(Action work)
    {
        if (!OperatingSystem.IsLinux())
        {
            return Wall(work);
        }

        ReadClock(ThreadProcessorClock, out Timespec start);
        work();
        ReadClock(ThreadProcessorClock, out Timespec end);
        return (end.Seconds - start.Seconds) * 1e3 + (end.Nanoseconds - start.Nanoseconds) / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial void ReadClock(int clock, out Timespec time);

    private readonly record struct Timespec(nint Seconds, nint Nanoseconds);
}
