using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace SevenDawns.Engine.Storage;

/// <summary>
/// What the base library cannot do with a file on Linux and macOS: open it without waiting on a pipe and without following
/// a link, open a folder, lock either, tell what was opened, and rename without ever copying. A failure is an
/// <see cref="IOException"/> whose <see cref="Exception.HResult"/> is the system's error number, as the base library's own
/// are; so is a call that this system's C library lacks, as older ones lack some.
/// </summary>
internal static partial class UnixFile
{
    private const string Library = "libc";

    /// <summary>The runtime's own layer over the C library, built for each system the runtime runs on.</summary>
    private const string RuntimeLibrary = "libSystem.Native";

    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int KindMask = 0xF000;
    private const int PlainKind = 0x8000;
    private const int FolderKind = 0x4000;

    // Asks the system about the open file itself rather than about a path, and for its kind only.
    private const int EmptyPath = 0x1000;
    private const uint KindWanted = 1;
    private const uint NumberWanted = 0x100;

    private static readonly Flags Numbers = OperatingSystem.IsMacOS()
        ? new(NonBlocking: 0x4, NoTerminal: 0x20000, Folder: 0x100000, NoFollow: 0x100, CloseOnExec: 0x1000000, WouldBlock: 35, Link: 62)
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
            ? Linux with { Folder = 0x4000, NoFollow = 0x8000 }
            : Linux;

    private static Flags Linux => new(NonBlocking: 0x800, NoTerminal: 0x100, Folder: 0x10000, NoFollow: 0x20000, CloseOnExec: 0x80000, WouldBlock: 11, Link: 40);

    /// <summary>Set once this system's C library turned out to have no <c>statx</c>, as before glibc 2.28 and in older musl.</summary>
    private static volatile bool noStatx;

    /// <summary>Whether this system is one that the calls here know.</summary>
    public static bool Known => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>
    /// What is at a path, without following a link: never waits, and never leads out of its folder. A link there fails with
    /// <see cref="IsLink"/>.
    /// </summary>
    public static SafeFileHandle OpenUnfollowed(string path) =>
        Open(path, Numbers.NonBlocking | Numbers.NoFollow | Numbers.NoTerminal | Numbers.CloseOnExec);

    /// <summary>A folder, for reading; a link to one is followed.</summary>
    public static SafeFileHandle OpenFolder(string path) =>
        Open(path, Numbers.NonBlocking | Numbers.Folder | Numbers.CloseOnExec);

    /// <summary>
    /// Locks what is open for this opening alone, as the base library does for a file shared with no one. False when another
    /// opening holds it, in this process or another.
    /// </summary>
    public static bool TryLock(SafeFileHandle opened)
    {
        if (Call("flock", () => flock(opened, LockExclusive | LockWithoutWaiting)) == 0)
        {
            return true;
        }

        int error = Marshal.GetLastPInvokeError();
        return error == Numbers.WouldBlock ? false : throw Failure("lock", error);
    }

    /// <summary>Whether a failure was that of a call this system lacks, which says nothing of the file.</summary>
    public static bool IsMissing(IOException error) => error.InnerException is EntryPointNotFoundException or DllNotFoundException;

    /// <summary>Whether a failure to open was the link that the opening refused to follow.</summary>
    public static bool IsLink(IOException error) => error.HResult == Numbers.Link;

    /// <summary>Gives what is at a path another name in the same folder. Unlike the base library's move it never copies.</summary>
    public static void Rename(string path, string newPath)
    {
        if (Call("rename", () => rename(path, newPath)) != 0)
        {
            throw Failure($"rename {path}", Marshal.GetLastPInvokeError());
        }
    }

    /// <summary>What an opened file is: null for a plain file, otherwise what it is instead.</summary>
    public static string? Unfit(SafeFileHandle opened)
    {
        int kind = Kind(opened) & KindMask;
        return kind switch
        {
            PlainKind => null,
            FolderKind => "is a folder, not a file.",
            _ => "is not a plain file.",
        };
    }

    /// <summary>
    /// What an opened file is, whatever its name: the disk it is on and its number there. A folder made again at the same
    /// name, or a link to another in its place, is told apart by it.
    /// </summary>
    public static (ulong Device, ulong Number) Identity(SafeFileHandle opened)
    {
        if (OperatingSystem.IsMacOS())
        {
            AppleStatus apple = default;
            return Call("fstat", () => RuntimeInformation.ProcessArchitecture == Architecture.X64
                    ? fstat_x64(opened, out apple)
                    : fstat(opened, out apple)) == 0
                ? ((uint)apple.Device, apple.Number)
                : throw Failure("describe", Marshal.GetLastPInvokeError());
        }

        if (!noStatx)
        {
            try
            {
                return statx(opened, "", EmptyPath, KindWanted | NumberWanted, out LinuxStatus found) == 0
                    ? (((ulong)found.DeviceMajor << 32) | found.DeviceMinor, found.Number)
                    : throw Failure("describe", Marshal.GetLastPInvokeError());
            }
            catch (EntryPointNotFoundException)
            {
                noStatx = true;
            }
        }

        RuntimeStatus runtime = default;
        return Call("SystemNative_FStat", () => SystemNative_FStat(opened, out runtime)) == 0
            ? ((ulong)runtime.Device, (ulong)runtime.Number)
            : throw Failure("describe", Marshal.GetLastPInvokeError());
    }

    private static int Kind(SafeFileHandle opened)
    {
        if (OperatingSystem.IsMacOS())
        {
            AppleStatus apple = default;
            return Call("fstat", () => RuntimeInformation.ProcessArchitecture == Architecture.X64
                    ? fstat_x64(opened, out apple)
                    : fstat(opened, out apple)) == 0
                ? apple.Mode
                : throw Failure("describe", Marshal.GetLastPInvokeError());
        }

        if (!noStatx)
        {
            try
            {
                return statx(opened, "", EmptyPath, KindWanted, out LinuxStatus found) == 0
                    ? found.Mode
                    : throw Failure("describe", Marshal.GetLastPInvokeError());
            }
            catch (EntryPointNotFoundException)
            {
                noStatx = true;
            }
        }

        RuntimeStatus runtime = default;
        return Call("SystemNative_FStat", () => SystemNative_FStat(opened, out runtime)) == 0
            ? runtime.Mode
            : throw Failure("describe", Marshal.GetLastPInvokeError());
    }

    private static SafeFileHandle Open(string path, int flags)
    {
        int number = Call("open", () => open(path, flags));
        return number >= 0
            ? new SafeFileHandle(number, ownsHandle: true)
            : throw Failure($"open {path}", Marshal.GetLastPInvokeError());
    }

    private static IOException Failure(string what, int error) =>
        new($"Could not {what}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    /// <summary>A call that this system may lack: then it fails as a file does, for the caller to do without it.</summary>
    private static int Call(string name, Func<int> call)
    {
        try
        {
            return call();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            throw new IOException($"This system has no {name}, which holding a file takes.", error);
        }
    }

    // Without the creating flag the call takes no third argument, which would be passed otherwise on some processors.
    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int flock(SafeFileHandle opened, int operation);

    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(SafeFileHandle folder, string path, int flags, uint mask, out LinuxStatus status);

    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int rename(string path, string newPath);

    [LibraryImport(RuntimeLibrary, SetLastError = true)]
    private static partial int SystemNative_FStat(SafeFileHandle opened, out RuntimeStatus status);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int fstat(SafeFileHandle opened, out AppleStatus status);

    [LibraryImport(Library, EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int fstat_x64(SafeFileHandle opened, out AppleStatus status);

    private readonly record struct Flags(int NonBlocking, int NoTerminal, int Folder, int NoFollow, int CloseOnExec, int WouldBlock, int Link);

    /// <summary>The system's description of a file on Linux: the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct LinuxStatus
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Number;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }

    /// <summary>
    /// The runtime's description of a file, whose kind bits are those of Linux and macOS. Only where the C library cannot say.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct RuntimeStatus
    {
        [FieldOffset(4)]
        public int Mode;

        [FieldOffset(88)]
        public long Device;

        [FieldOffset(104)]
        public long Number;
    }

    /// <summary>The same on macOS, as it has been since file numbers grew to 64 bits.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 144)]
    private struct AppleStatus
    {
        [FieldOffset(0)]
        public int Device;

        [FieldOffset(4)]
        public ushort Mode;

        [FieldOffset(8)]
        public ulong Number;
    }
}
