using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// Standard output or error, opened once. A write that fails is dropped, for the game goes on without its terminal. On Unix it
/// writes straight to what the process was started with: no copy of it is opened, so telling the terminal something never
/// needs a file that the system may not have left. Where the process was started with an output closed, the system may since
/// have handed its number to one of the runtime's own files; that one is left alone.
/// </summary>
internal sealed unsafe partial class StandardStream : Stream
{
    private const int GetDescriptorFlags = 1;
    private const int GetStatusFlags = 3;
    private const int CloseOnExec = 1;
    private const int AccessMode = 3;
    private const int WriteOnly = 1;
    private const int ReadWrite = 2;
    private const int Interrupted = 4;

    private readonly int descriptor;
    private readonly bool usable;
    private readonly Stream? console;

    /// <param name="descriptor">1 for output, 2 for error.</param>
    public StandardStream(int descriptor)
    {
        this.descriptor = descriptor;
        if (OperatingSystem.IsWindows())
        {
            console = OpenConsole(descriptor);
        }
        else
        {
            usable = IsInherited(descriptor);
        }
    }

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    /// <summary>
    /// Whether the two lead to the same place, as a terminal or a pipe that both were started with. Where that cannot be told
    /// they are taken to, so that their lines stay in order.
    /// </summary>
    public bool SamePlaceAs(StandardStream other)
    {
        if (!OperatingSystem.IsLinux() || !(usable && other.usable))
        {
            return true;
        }

        try
        {
            // A pipe, a socket or a terminal is named there by what it is, a file by its path; reading the names opens nothing.
            return Place(descriptor) is not { } here || here == Place(other.descriptor);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> bytes)
    {
        if (console != null)
        {
            WriteToConsole(bytes);
            return;
        }

        fixed (byte* start = bytes)
        {
            nint done = 0;
            for (int written = 0; usable && written < bytes.Length && done >= 0; written += (int)done)
            {
                // A full disk, a closed pipe or a terminal gone: the rest of the line is dropped.
                done = WriteSome(descriptor, start + written, (nuint)(bytes.Length - written));
                done = done < 0 && Marshal.GetLastPInvokeError() == Interrupted ? 0 : done;
            }
        }
    }

    public override void Flush()
    {
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    // Apart, so that Unix does not load the console's library, and with it another two files.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Stream OpenConsole(int descriptor) => descriptor == 1 ? Console.OpenStandardOutput() : Console.OpenStandardError();

    private void WriteToConsole(ReadOnlySpan<byte> bytes)
    {
        try
        {
            console!.Write(bytes);
        }
        catch (IOException)
        {
            // Dropped, as on Unix.
        }
    }

    private static string? Place(int descriptor) => new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget;

    /// <summary>
    /// What the process was started with is open for writing and survived the start of this program, so it is not marked to
    /// close there as every file the runtime opens for itself is.
    /// </summary>
    private static bool IsInherited(int descriptor) =>
        Control(descriptor, GetDescriptorFlags) is var flags and >= 0 && (flags & CloseOnExec) == 0
        && (Control(descriptor, GetStatusFlags) & AccessMode) is WriteOnly or ReadWrite;

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint WriteSome(int descriptor, byte* bytes, nuint count);
}
