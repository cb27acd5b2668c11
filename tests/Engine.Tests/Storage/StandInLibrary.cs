using System.Diagnostics;

namespace SevenDawns.Engine.Tests.Storage;

/// <summary>
/// A library built here to stand in for the C library, as another system's would: one that lacks calls, as older ones do,
/// or whose lock call always fails as on a disk that takes no lock. It is built with the machine's own compiler.
/// </summary>
public static class StandInLibrary
{
    /// <summary>A lock call that fails as on a disk that grants no locks: every other call is the system's own.</summary>
    public const string NoLocks = "NO_LOCKS";

    /// <summary>
    /// Each call that the lock code makes, made straight to the system, with nothing else in the library: not even the C
    /// library behind it, so that a call left out is truly missing.
    /// </summary>
    private const string Source = """
        #include <errno.h>
        #include <sys/syscall.h>

        #define HERE -100
        long syscall(long number, ...);

        #ifdef NO_LOCKS
        int flock(int file, int operation) { errno = ENOLCK; return -1; }
        #else
        #ifdef HAS_open
        int open(const char *path, int flags) { return syscall(SYS_openat, HERE, path, flags); }
        #endif
        #ifdef HAS_flock
        int flock(int file, int operation) { return syscall(SYS_flock, file, operation); }
        #endif
        #ifdef HAS_rename
        int rename(const char *from, const char *to) { return syscall(SYS_renameat, HERE, from, HERE, to); }
        #endif
        #endif
        """;

    /// <summary>The calls that the lock code makes to the C library, each of which a stand-in may lack.</summary>
    private static readonly string[] Calls = ["open", "flock", "rename"];

    /// <summary>Builds a library in the folder that has every call the lock code makes but those named.</summary>
    public static string Lacking(string folder, params string[] lacking) =>
        Build(folder, $"lacking-{string.Join('-', lacking)}", ["-nostdlib", .. Calls.Except(lacking).Select(call => $"-DHAS_{call}")]);

    /// <summary>Builds a library in the folder whose lock call fails with the error of a disk that grants no locks.</summary>
    public static string WithoutLocks(string folder) => Build(folder, "without-locks", [$"-D{NoLocks}"]);

    private static string Build(string folder, string name, string[] options)
    {
        string source = Path.Combine(folder, $"{name}.c");
        string library = Path.Combine(folder, $"{name}.so");
        File.WriteAllText(source, Source);
        using Process build = Process.Start(
            new ProcessStartInfo("cc", ["-shared", "-fPIC", "-o", library, source, .. options]) { RedirectStandardError = true })!;
        string said = build.StandardError.ReadToEnd();
        build.WaitForExit();
        Assert.True(build.ExitCode == 0, said);
        return library;
    }
}
