using System.Runtime.InteropServices;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// The Windows build is a window program, so that no console opens beside the game; but then, started from a terminal, it
/// would print nowhere: neither its help, nor why it cannot start, nor its log. It prints to that terminal instead.
/// </summary>
internal static partial class ParentConsole
{
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint ParentProcess = uint.MaxValue;

    /// <summary>Call it before anything is printed. Output that has been sent elsewhere stays there.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows() && IsMissing(GetStdHandle(StandardOutput)) && IsMissing(GetStdHandle(StandardError)))
        {
            AttachConsole(ParentProcess);
        }
    }

    private static bool IsMissing(nint handle) => handle is 0 or -1;

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
