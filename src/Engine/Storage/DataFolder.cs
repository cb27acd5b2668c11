using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;
using System.Text;

namespace SevenDawns.Engine.Storage;

/// <summary>
/// The folder that holds everything written for the player. Files written later go to disk on one writer thread, in order;
/// whatever looks at the folder through <see cref="PathOf"/> first waits for them, so it sees what was saved.
/// </summary>
public static class DataFolder
{
    private const int ReplaceAttempts = 10;

    /// <summary>How many numbered names a new file tries before it gives up; far more than a folder ever holds.</summary>
    private const int MostNewNames = 1000;

    // The codes with which the system refuses to make a file that is already there.
    private const int AlreadyThereOnUnix = 17;
    private const int FileExistsOnWindows = unchecked((int)0x80070050);
    private const int AlreadyExistsOnWindows = unchecked((int)0x800700B7);

    private static readonly TimeSpan ReplacePause = TimeSpan.FromMilliseconds(100);
    private static readonly object Gate = new();
    private static readonly List<PendingWrite> Queued = [];
    private static readonly List<(PendingWrite Write, Exception? Error)> Outcomes = [];
    private static PendingWrite? writing;
    private static Thread? writer;

    /// <summary>The folder's full path. The game chooses it when it boots.</summary>
    public static string Root
    {
        get => field ?? throw new InvalidOperationException("No data folder has been chosen.");
        set
        {
            Flush();
            field = Path.GetFullPath(value);
        }
    }

    /// <summary>Where this system keeps the data of the named application.</summary>
    public static string DefaultFor(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <summary>The file's path, once every write still waiting has reached the disk.</summary>
    public static string PathOf(string name)
    {
        Flush();
        return Path.Combine(Root, name);
    }

    /// <summary>
    /// Deletes the draft that a write cut short, by a kill or a crash, left beside the file. Call it once the file itself
    /// has been read: the draft is never read, and would otherwise stay until the file is next written.
    /// </summary>
    public static bool ClearDraft(string name)
    {
        string path = PathOf(name);
        bool cleared = ClearLeftover(path + ".tmp");

        // A file that is a link has its drafts made where it leads.
        if (ReachableDestination(path) is { } file && file != path)
        {
            cleared |= ClearLeftover(file + ".tmp");
        }

        return cleared;
    }

    /// <summary>
    /// Deletes a file that was never read, such as a draft a write cut short left behind. A failure is a warning: a file that
    /// stays does no harm.
    /// </summary>
    public static bool ClearLeftover(string draft)
    {
        try
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
                return true;
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"The draft {draft} could not be cleared: {error.Message}");
        }

        return false;
    }

    /// <summary>
    /// Where a write of the file lands. A file that is a link, as into a folder that another program keeps in step, is
    /// written where the link leads, through links to links, so that it stays a link. A link that leads nowhere, round in a
    /// circle, or to anything but a plain file is an <see cref="IOException"/>: that is not written over either.
    /// </summary>
    private static string Destination(string path)
    {
        if (new FileInfo(path).LinkTarget == null)
        {
            return path;
        }

        string target = File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
        if (!Path.Exists(target))
        {
            throw new IOException($"{path} is a link to {target}, where there is nothing.");
        }

        if (PlainFile.Unfit(path) is { } fault)
        {
            throw new IOException($"{path} is a link to {target}, which {fault}");
        }

        return target;
    }

    /// <summary>
    /// Deletes the file. One that is a link takes the plain file it leads to along: left there, it would still hold what was
    /// deleted, such as a finished run, for whatever reads the folder that the link leads into.
    /// </summary>
    public static void Delete(string name)
    {
        string path = PathOf(name);
        if (new FileInfo(path).LinkTarget != null && Path.Exists(path) && PlainFile.Unfit(path) == null)
        {
            File.Delete(File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName);
        }

        File.Delete(path);
    }

    /// <summary>Whether an exception is the file system's refusal, which a game should outlive, rather than a bug.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a whole file in one step: whatever goes wrong, it holds either the old text or the new.</summary>
    public static void Write(string name, string text, bool ownerOnly = false) =>
        Write(name, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>The same for contents that need not be text.</summary>
    public static void Write(string name, byte[] contents, bool ownerOnly = false) =>
        WriteNow(PathOf(name), contents, ownerOnly);

    /// <summary>
    /// Writes a file that was not there: under the first name that <paramref name="nameFor"/> gives for 1, 2, 3 … at which
    /// nothing is, nor its draft, and returns its full path. Nothing already there is replaced, even when another program
    /// takes the same name at the same moment: the draft is only created where none is, and only renamed where nothing is.
    /// </summary>
    public static string WriteNew(Func<int, string> nameFor, byte[] contents)
    {
        Flush();
        for (int number = 1; number <= MostNewNames; number++)
        {
            string path = Path.Combine(Root, nameFor(number));
            string draft = path + ".tmp";
            if (Path.Exists(path) || Path.Exists(draft))
            {
                continue;
            }

            FileStream stream;
            try
            {
                stream = Create(draft, ownerOnly: false);
            }
            catch (IOException error) when (Taken(error, draft, path))
            {
                continue;
            }

            bool moved = false;
            try
            {
                using (stream)
                {
                    stream.Write(contents);
                    stream.Flush(flushToDisk: true);
                }

                File.Move(draft, path, overwrite: false);
                moved = true;
                return path;
            }
            catch (IOException error) when (Taken(error, path))
            {
                // Someone else's file got there first; it keeps the name.
            }
            finally
            {
                if (!moved)
                {
                    File.Delete(draft);
                }
            }
        }

        throw new IOException($"No free name was found for {Path.Combine(Root, nameFor(1))} among {MostNewNames}.");
    }

    /// <summary>
    /// Whether a file could not be made because something came to be there first. The error says so; where it does not, what
    /// is there says so, unless a writer beside this one has moved it on by now.
    /// </summary>
    private static bool Taken(IOException error, params string[] paths) =>
        error.HResult is AlreadyThereOnUnix or FileExistsOnWindows or AlreadyExistsOnWindows || paths.Any(Path.Exists);

    /// <summary>
    /// Replaces a whole file as <see cref="Write(string, byte[], bool)"/> does, but on the writer thread, so that the caller
    /// does not wait for the disk. A file error is handed to <paramref name="failed"/>, with the path, on the caller's
    /// thread: at its next call here, or with the next frame. So is a success to <paramref name="written"/>.
    /// </summary>
    public static void WriteLater(
        string name, byte[] contents, Action<string, Exception> failed, bool ownerOnly = false, Action<string>? written = null)
    {
        ReportFailures();
        var write = new PendingWrite(Path.Combine(Root, name), contents, ownerOnly, failed, written);
        lock (Gate)
        {
            // A file has one write on its way at most, so that a kill costs no more than its newest contents.
            while (writing?.Path == write.Path || Queued.Exists(queued => queued.Path == write.Path))
            {
                Monitor.Wait(Gate);
            }

            Queued.Add(write);
            writer ??= StartWriter();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Waits until every write still waiting has reached the disk, then reports those that failed.</summary>
    public static void Flush()
    {
        lock (Gate)
        {
            while (Queued.Count > 0 || writing != null)
            {
                Monitor.Wait(Gate);
            }
        }

        ReportFailures();
    }

    /// <summary>
    /// Hands the writer's failures, and the successes that were asked about, to whoever asked for the writes. Call it on
    /// the thread that did.
    /// </summary>
    public static void ReportFailures()
    {
        (PendingWrite Write, Exception? Error)[] outcomes;
        lock (Gate)
        {
            if (Outcomes.Count == 0)
            {
                return;
            }

            outcomes = [.. Outcomes];
            Outcomes.Clear();
        }

        foreach ((PendingWrite write, Exception? error) in outcomes)
        {
            if (error == null)
            {
                write.Written!(write.Path);
            }
            else if (IsFileError(error))
            {
                write.Failed(write.Path, error);
            }
            else
            {
                Log.Error(error);
            }
        }
    }

    private static Thread StartWriter()
    {
        var thread = new Thread(WriteQueued) { IsBackground = true, Name = "Data folder writer" };
        thread.Start();
        return thread;
    }

    private static void WriteQueued()
    {
        while (true)
        {
            PendingWrite next;
            lock (Gate)
            {
                while (Queued.Count == 0)
                {
                    Monitor.Wait(Gate);
                }

                next = Queued[0];
                Queued.RemoveAt(0);
                writing = next;
            }

            Exception? failure = null;
            try
            {
                WriteNow(next.Path, next.Contents, next.OwnerOnly);
            }
            catch (Exception error)
            {
                failure = error;
            }

            lock (Gate)
            {
                writing = null;
                if (failure != null || next.Written != null)
                {
                    Outcomes.Add((next, failure));
                }

                Monitor.PulseAll(Gate);
            }
        }
    }

    private static string? ReachableDestination(string path)
    {
        try
        {
            return Destination(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    private static void WriteNow(string path, byte[] contents, bool ownerOnly)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // The draft stands beside the file it replaces, so that the rename stays on one disk.
        string file = Destination(path);
        string draft = file + ".tmp";

        // A draft left by a kill would keep its old permissions.
        File.Delete(draft);
        try
        {
            using (FileStream stream = Create(draft, ownerOnly))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            Replace(file, draft);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>
    /// Windows refuses to replace a file that another program has open, as a backup or a synchronising tool has for a moment
    /// after each change; the file is asked for again a few times before that counts as a failure.
    /// </summary>
    private static void Replace(string path, string draft)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(draft, path, overwrite: true);
                return;
            }
            catch (Exception error) when (OperatingSystem.IsWindows() && attempt < ReplaceAttempts && IsFileError(error))
            {
                Thread.Sleep(ReplacePause);
            }
        }
    }

    private static FileStream Create(string path, bool ownerOnly)
    {
        if (ownerOnly && OperatingSystem.IsWindows())
        {
            return CreateForUserOnWindows(path);
        }

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly)
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }

    /// <summary>
    /// A new file that only the current user may open. Without it, the file would take the folder's permissions, which let
    /// every user of the machine read a folder named with <c>--data-dir</c> outside the user's own profile.
    /// </summary>
    [SupportedOSPlatform("windows")]
    private static FileStream CreateForUserOnWindows(string path)
    {
        using var user = WindowsIdentity.GetCurrent();
        var security = new FileSecurity();
        security.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        security.AddAccessRule(new FileSystemAccessRule(user.User!, FileSystemRights.FullControl, AccessControlType.Allow));
        return new FileInfo(path).Create(
            FileMode.CreateNew, FileSystemRights.Write, FileShare.None, bufferSize: 4096, FileOptions.None, security);
    }

    private sealed record PendingWrite(
        string Path, byte[] Contents, bool OwnerOnly, Action<string, Exception> Failed, Action<string>? Written);
}
