using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace SevenDawns.Engine.Storage;

/// <summary>
/// The file that a game keeps open for itself alone while it plays in a folder. Whatever stands in its place and cannot be
/// held so (a link, a pipe, a device, a folder, a file that this user may not read, as a start with more rights leaves
/// behind) is set aside within the folder and a new file made: it is never followed, never copied and never waited on. Only
/// a lock that the system truly granted counts as a hold.
/// </summary>
internal static class LockFile
{
    /// <summary>How often something in the file's place is set aside before it counts as kept there on purpose.</summary>
    private const int MostTries = 3;

    /// <summary>How many numbered names a file set aside tries; far more than a folder ever holds.</summary>
    private const int MostAsideNames = 100;

    // The codes of "someone else holds it": a sharing or lock violation on Windows, EWOULDBLOCK on Linux and on macOS.
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    // ENOENT, the same on Linux and on macOS.
    private const int NothingThere = 2;

    private const string IsALink = "is a link, which is not followed.";

    /// <summary>The held file; null when another opening holds it. A file error when no file can be held there.</summary>
    public static IDisposable? Hold(string path)
    {
        for (int attempt = 1; ; attempt++)
        {
            if (MakeNew(path) is { } made)
            {
                return made;
            }

            // Null when it went while it was looked at; the next round makes it.
            string? fault;
            try
            {
                (IDisposable? held, fault) = OpenExisting(path);
                if (fault.Length == 0)
                {
                    return held;
                }
            }
            catch (FileNotFoundException)
            {
                fault = null;
            }

            if (attempt == MostTries)
            {
                throw new IOException($"{path} {fault ?? "keeps coming and going."}");
            }

            if (fault != null)
            {
                SetAside(path, fault);
            }
        }
    }

    /// <summary>Whether anything at all is at a path, a link that leads nowhere included.</summary>
    private static bool Present(string path) => PlainFile.SomethingAt(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>
    /// A new file, held; null when something is already there, or another opening locked the new file first. Made only where
    /// nothing is, it never follows a link and never opens a pipe. Only its owner may open it, so that no one else on the
    /// machine can keep the player out. On Unix it is only made here, and then held as a file already there is held, open for
    /// reading alone: a file held open for writing would keep the disk from being made read-only while the game plays.
    /// </summary>
    private static FileStream? MakeNew(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        FileStream made;
        try
        {
            made = new FileStream(path, options);
        }
        catch (Exception error) when (DataFolder.IsFileError(error) && Present(path))
        {
            return null;
        }

        // Held where a file already there is: the base library's own lock on Unix is silent when the system grants none, as a
        // disk that takes no lock does, and only a lock of the file's own counts. Another copy may take it first in between.
        if (UnixFile.Known)
        {
            made.Dispose();
            return null;
        }

        return made;
    }

    /// <summary>The file that is there, held, or why it cannot be (an empty fault when another holds it).</summary>
    private static (IDisposable? Held, string Fault) OpenExisting(string path)
    {
        if (UnixFile.Known)
        {
            return OpenOnUnix(path);
        }

        return new FileInfo(path).LinkTarget != null ? (null, IsALink) : OpenElsewhere(path);
    }

    private static (IDisposable? Held, string Fault) OpenOnUnix(string path)
    {
        SafeFileHandle opened;
        try
        {
            opened = UnixFile.OpenUnfollowed(path);
        }
        catch (IOException error) when (error.HResult == NothingThere)
        {
            throw new FileNotFoundException(error.Message, path);
        }
        catch (IOException error) when (UnixFile.IsLink(error))
        {
            return (null, IsALink);
        }
        catch (IOException error) when (!UnixFile.IsMissing(error))
        {
            return (null, $"cannot be opened by this user ({Marshal.GetPInvokeErrorMessage(error.HResult)}).");
        }

        // Told by what was opened, not by the path, which may lead elsewhere by now.
        bool kept = false;
        try
        {
            string fault = UnixFile.Unfit(opened) ?? "";
            kept = fault.Length == 0 && UnixFile.TryLock(opened);
            return (kept ? opened : null, fault);
        }
        finally
        {
            if (!kept)
            {
                opened.Dispose();
            }
        }
    }

    /// <summary>Where the base library alone opens it; a link was ruled out before.</summary>
    private static (IDisposable? Held, string Fault) OpenElsewhere(string path)
    {
        if (Directory.Exists(path))
        {
            return (null, "is a folder, not a file.");
        }

        try
        {
            return (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None), "");
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return (null, "");
        }
        catch (UnauthorizedAccessException)
        {
            return (null, "cannot be opened by this user.");
        }
    }

    /// <summary>
    /// Moves what is in the file's place to the first free numbered name beside it, without looking inside. Where the folder
    /// refuses the new name, the base library's move would copy instead, and so open a pipe and wait on it: this never does.
    /// </summary>
    private static void SetAside(string path, string fault)
    {
        for (int number = 1; number <= MostAsideNames; number++)
        {
            string aside = $"{path}.{number}";
            if (Present(aside))
            {
                continue;
            }

            try
            {
                Move(path, aside);
            }
            catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException || error.HResult == NothingThere)
            {
                // It went while it was looked at; the next round makes the file.
                return;
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                throw new IOException($"{path} {fault} It cannot be set aside ({error.Message}).", error);
            }

            Log.Warning($"{path} {fault} It is set aside as {aside}, and a new one is made.");
            return;
        }

        throw new IOException($"{path} {fault} No free name was found to set it aside.");
    }

    private static void Move(string path, string aside)
    {
        if (UnixFile.Known)
        {
            UnixFile.Rename(path, aside);
        }
        else if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null)
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }
    }

    private static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation
        : error.HResult is LinuxWouldBlock or MacWouldBlock;
}
