using System.Runtime.InteropServices;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// How many files the system lets the game hold open at once. The runtime alone holds two for each of its libraries, and a
/// game that runs out of them fails wherever it stands, even in loading a library or starting a thread. What it was doing
/// lets go of some files as the failure unwinds, so the failure is best judged as it is thrown.
/// </summary>
internal static unsafe partial class OpenFiles
{
    private const int TooManyOpenFiles = 24;
    private const short NoFile = 0x20;

    // A report, its draft and its folder, and a little more for whatever the failure left half done.
    private const int Headroom = 8;

    private const ulong FewestToStart = 64;

    // A system that allows more than this is not what stops the game, and a count of so many would not fit on a stack.
    private const ulong MostCounted = 4096;
    private const int LinuxFileLimit = 7;
    private const int BsdFileLimit = 8;

    /// <summary>Why the game stops, in one line for the terminal.</summary>
    public static string TooFew => $"{SevenDawnsGame.Title} cannot hold open all the files it needs: the system allows it {Limit()} at "
        + "once. Raise that limit, with ulimit -n 1024 for example, and start the game again.";

    /// <summary>
    /// True when the system allows fewer files than the runtime and the libraries that it loads before the title hold open, so
    /// that the game would fail somewhere along the way, maybe where it could no longer tell why.
    /// </summary>
    public static bool TooFewToStart() => Allowed() is > 0 and < FewestToStart;

    /// <summary>
    /// True when an exception, seen as it is thrown, shows the limit reached: the system's own refusal, or a library that could
    /// not be loaded, or a thread that could not be started, while the game is so near the limit that a report would fail too.
    /// </summary>
    public static bool Betrays(Exception thrown) => thrown switch
    {
        IOException { HResult: TooManyOpenFiles } => true,
        FileNotFoundException or FileLoadException or OutOfMemoryException => Exhausted(),
        _ => false,
    };

    /// <summary>
    /// True when the game is so near the limit that what failed may have failed for that, and a report would too. It opens
    /// nothing to find out, as whatever it opened could make another thread's file fail meanwhile.
    /// </summary>
    public static bool Exhausted()
    {
        ulong limit = Allowed() ?? 0;
        if (limit is 0 or > MostCounted)
        {
            return false;
        }

        // Each number the game does not hold is answered as no file at all.
        var descriptors = stackalloc Descriptor[(int)limit];
        for (int number = 0; number < (int)limit; number++)
        {
            descriptors[number] = new Descriptor { Number = number };
        }

        if (Poll(descriptors, (nuint)limit, 0) < 0)
        {
            return false;
        }

        int free = 0;
        for (int number = 0; number < (int)limit; number++)
        {
            free += (descriptors[number].Happened & NoFile) != 0 ? 1 : 0;
        }

        return free < Headroom;
    }

    /// <summary>How many files the system lets the game hold open at once, or null where it does not say.</summary>
    public static ulong? Allowed()
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        var limit = default(ResourceLimit);
        try
        {
            return GetLimit(OperatingSystem.IsLinux() ? LinuxFileLimit : BsdFileLimit, &limit) == 0 ? limit.Current : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static string Limit() => Allowed() is > 0 and var allowed ? $"{allowed}" : "few";

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, ResourceLimit* limit);

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int Poll(Descriptor* descriptors, nuint count, int timeout);

    [StructLayout(LayoutKind.Sequential)]
    private struct Descriptor
    {
        public int Number;
        public short Watched;
        public short Happened;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Most;
    }
}
