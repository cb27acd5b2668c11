using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// How many files the system lets the game hold open at once. The runtime alone holds two for each of its libraries, and a
/// game that runs out of them fails wherever it stands, even in loading a library or starting a thread. What it was doing
/// lets go of some files as the failure unwinds, so the failure is best judged as it is thrown.
/// </summary>
internal static unsafe partial class OpenFiles
{
    private const int TooManyOpenFiles = 24;
    private const string Anything = "/dev/null";

    // A report, its draft and its folder, and a little more for whatever the failure left half done.
    private const int Headroom = 8;
    private const int LinuxFileLimit = 7;
    private const int BsdFileLimit = 8;

    /// <summary>Why the game stops, in one line for the terminal.</summary>
    public static string TooFew => $"{SevenDawnsGame.Title} cannot hold open all the files it needs: the system allows it {Limit()} at "
        + "once. Raise that limit, with ulimit -n 1024 for example, and start the game again.";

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

    /// <summary>True when the game is so near the limit that what failed may have failed for that, and a report would too.</summary>
    public static bool Exhausted()
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        var probes = new List<SafeFileHandle>();
        try
        {
            while (probes.Count < Headroom)
            {
                probes.Add(File.OpenHandle(Anything));
            }

            return false;
        }
        catch (IOException error)
        {
            return error.HResult == TooManyOpenFiles;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            probes.ForEach(probe => probe.Dispose());
        }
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

    private static string Limit() => Allowed() is { } allowed ? $"{allowed}" : "few";

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, ResourceLimit* limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Most;
    }
}
