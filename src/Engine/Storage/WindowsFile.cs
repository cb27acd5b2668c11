using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace SevenDawns.Engine.Storage;

/// <summary>What the base library cannot tell of a folder on Windows: which one it is, whatever its name.</summary>
internal static partial class WindowsFile
{
    private const string Library = "kernel32.dll";

    private const uint ShareAll = 0x1 | 0x2 | 0x4;
    private const uint OpenExisting = 3;

    // Without it a folder cannot be opened at all; it asks for no rights beyond the ones the user has.
    private const uint FolderToo = 0x02000000;

    private const int FileNotFound = 2;
    private const int PathNotFound = 3;

    /// <summary>The volume the folder is on and its number there; null when nothing is at the path.</summary>
    [SupportedOSPlatform("windows")]
    public static (ulong Device, ulong Number)? Identity(string folder)
    {
        using SafeFileHandle opened = CreateFile(folder, 0, ShareAll, IntPtr.Zero, OpenExisting, FolderToo, IntPtr.Zero);
        if (opened.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is FileNotFound or PathNotFound
                ? null
                : throw new IOException($"Could not open {folder}: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }

        return GetFileInformationByHandle(opened, out Information found)
            ? (found.Volume, ((ulong)found.NumberHigh << 32) | found.NumberLow)
            : throw new IOException(
                $"Could not describe {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }

    [LibraryImport(Library, EntryPoint = "CreateFileW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFile(
        string path, uint access, uint share, IntPtr security, uint creation, uint flags, IntPtr template);

    [LibraryImport(Library, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandle(SafeFileHandle opened, out Information information);

    /// <summary>The system's description of an opened file, of which only where it is and its number are read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 52)]
    private struct Information
    {
        [FieldOffset(28)]
        public uint Volume;

        [FieldOffset(44)]
        public uint NumberHigh;

        [FieldOffset(48)]
        public uint NumberLow;
    }
}
