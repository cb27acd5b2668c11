using System.Runtime.CompilerServices;
using System.Text;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// The terminal that started the game, which is told what happens and never stops it: writing to a closed or full output does
/// nothing. Both are opened at the first use, which the crash report makes early, so that a crash needs nothing more to be told.
/// </summary>
public static class Terminal
{
    public static TextWriter Out { get; } = Open(1);

    public static TextWriter Error { get; } = Open(2);

    private static TextWriter Open(int descriptor)
    {
        Encoding encoding = OperatingSystem.IsWindows() ? ConsoleEncoding() : new UTF8Encoding(false);
        return TextWriter.Synchronized(new StreamWriter(new StandardStream(descriptor), encoding) { AutoFlush = true });
    }

    // Apart, so that Unix does not load the console's library, and with it another two files.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Encoding ConsoleEncoding() => Console.OutputEncoding;
}
