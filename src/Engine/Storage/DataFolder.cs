using System.Text;

namespace SevenDawns.Engine.Storage;

/// <summary>
/// The folder that holds everything written for the player. Files written later go to disk on one writer thread, in order;
/// whatever looks at the folder through <see cref="PathOf"/> first waits for them, so it sees what was saved. The game's
/// own reads and checks while it plays never wait: through <see cref="ReadAllBytes"/>, <see cref="SomethingAt"/> and
/// <see cref="Unfit"/> they see a file's newest write still on its way, or the newest that the disk turned down, as the
/// game last saved it. A file that is a link is written, cleared and deleted where it leads (see <see cref="ResolvedPath"/>).
/// </summary>
public static class DataFolder
{
    /// <summary>Guards what is known of the folder, which the writer thread and the game's thread both look at.</summary>
    private static readonly object Gate = new();

    /// <summary>Set, from any thread, when the folder had to be made again; cleared when that is told.</summary>
    private static int madeAgain;

    /// <summary>Set, from any thread, when another copy of the game was found to hold the folder; cleared when told.</summary>
    private static int taken;

    /// <summary>The folder that is written in, known by what it is: a folder of the same name may be another one.</summary>
    private static FolderIdentity? known;

    /// <summary>Whether the player was warned that the folder's identity cannot be told.</summary>
    private static bool untellableTold;

    /// <summary>
    /// Raised on the game's thread, with the next frame, when the folder was found gone, deleted or moved away while the
    /// game played in it, or another folder in its place, and was held and made again, or taken as it is. Whoever holds
    /// what was in it writes that back.
    /// </summary>
    public static event Action? MadeAgain;

    /// <summary>
    /// Raised on the game's thread, with the next frame, when the folder at the name, made again or put in its place, is
    /// held by another copy of the game. Nothing is written in it from then on (see <see cref="HeldByAnother"/>).
    /// </summary>
    public static event Action? Taken;

    /// <summary>
    /// Why nothing more is written in the folder: another copy of the game holds what is at its name now, and whatever
    /// that copy saves there is its own. Null while the folder is this game's. Every write and deletion then fails with it.
    /// </summary>
    public static string? HeldByAnother { get; private set; }

    /// <summary>The folder's full path. The game chooses it when it boots, once it holds it.</summary>
    public static string Root
    {
        get => field ?? throw new InvalidOperationException("No data folder has been chosen.");
        set
        {
            Flush();
            FolderWriter.ForgetUnlanded();
            field = Path.GetFullPath(value);
            lock (Gate)
            {
                (known, HeldByAnother) = (TryIdentityOf(field, out FolderIdentity? chosen) ? chosen : null, null);
            }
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
        return PlaceOf(name);
    }

    /// <summary>The file's path at once, whatever is still on its way there.</summary>
    public static string PlaceOf(string name) => Path.Combine(Root, name);

    /// <summary>How long the write now on its way has waited for the disk; zero while the writer has nothing to do.</summary>
    public static TimeSpan WriteWaiting => FolderWriter.Busy;

    /// <summary>
    /// The file's contents as the game last saved them: the newest write still on its way, or that the disk turned down, or
    /// else what is on the disk.
    /// Only a plain file is read there (see <see cref="PlainFile"/>); a file whose deletion is on its way is not there.
    /// </summary>
    public static byte[] ReadAllBytes(string name)
    {
        string path = PlaceOf(name);
        if (FolderWriter.LastSaved(path) is { } newest)
        {
            return newest.Contents ?? throw new FileNotFoundException($"There is no file {path}.", path);
        }

        return PlainFile.ReadAllBytes(path);
    }

    /// <summary>Whether anything is there, as <see cref="PlainFile.SomethingAt"/> tells, of the file as the game last saved it.</summary>
    public static bool SomethingAt(string name)
    {
        string path = PlaceOf(name);
        return FolderWriter.LastSaved(path) is { } newest ? newest.Contents != null : PlainFile.SomethingAt(path);
    }

    /// <summary>What <see cref="PlainFile.Unfit"/> tells of the file as the game last saved it.</summary>
    public static string? Unfit(string name)
    {
        string path = PlaceOf(name);
        return FolderWriter.LastSaved(path) is { } newest
            ? newest.Contents != null ? null : throw new FileNotFoundException($"There is no file {path}.", path)
            : PlainFile.Unfit(path);
    }

    /// <summary>
    /// Deletes the draft that a write cut short, by a kill or a crash, left beside the file. Call it once the file itself
    /// has been read: the draft is never read, and would otherwise stay until the file is next written.
    /// </summary>
    public static bool ClearDraft(string name)
    {
        // A write on its way may be filling that draft right now; it deletes what it leaves itself.
        string path = PlaceOf(name);
        if (FolderWriter.Newest(path) != null)
        {
            return false;
        }

        bool cleared = ClearLeftover(Draft.For(path));

        // A file that is a link has its drafts made where it leads.
        if (ResolvedPath.Of(path) is { LeadsElsewhere: true } link)
        {
            cleared |= ClearLeftover(Draft.For(link.File));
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
                Hold();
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
    /// Deletes the file on the writer thread, after the writes of it still on their way, as <see cref="WriteLater"/> writes;
    /// <paramref name="failed"/> and <paramref name="deleted"/> are told in the same way. Nothing there is no failure.
    /// </summary>
    public static void DeleteLater(string name, Action<string, Exception> failed, Action<string>? deleted = null) =>
        FolderWriter.Add(new PendingWrite(PlaceOf(name), null, false, failed, deleted));

    /// <summary>
    /// Deletes the file. One that is a link takes the plain file it leads to along: left there, it would still hold what was
    /// deleted, such as a finished run, for whatever reads the folder that the link leads into.
    /// </summary>
    internal static void DeleteAt(string path)
    {
        Hold();
        if (ResolvedPath.Of(path) is { LeadsElsewhere: true } link)
        {
            File.Delete(link.File);
        }

        File.Delete(path);
    }

    /// <summary>Whether an exception is the file system's refusal, which a game should outlive, rather than a bug.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a whole file in one step: whatever goes wrong, it holds either the old text or the new.</summary>
    public static void Write(string name, string text, bool ownerOnly = false) =>
        Write(name, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>The same for contents that need not be text, after the writes of that file still on their way.</summary>
    public static void Write(string name, byte[] contents, bool ownerOnly = false)
    {
        string path = PlaceOf(name);
        FolderWriter.WaitFor(path);
        AtomicReplace.Write(path, contents, ownerOnly);
        FolderWriter.Landed(path);
    }

    /// <summary>
    /// Writes a file that was not there: under the first name that <paramref name="nameFor"/> gives for 1, 2, 3 … at which
    /// nothing is, nor its draft, and returns its full path. Nothing already there is replaced, even when another program
    /// takes the same name at the same moment: the draft is only created where none is, and only renamed where nothing is.
    /// Only the current user may open it when <paramref name="ownerOnly"/> is set.
    /// </summary>
    public static string WriteNew(Func<int, string> nameFor, byte[] contents, bool ownerOnly = false)
    {
        Hold();
        return NewFile.Write(Root, nameFor, contents, ownerOnly);
    }

    /// <summary>
    /// Replaces a whole file as <see cref="Write(string, byte[], bool)"/> does, but on the writer thread, so that the caller
    /// does not wait for the disk. A file error is handed to <paramref name="failed"/>, with the path, on the caller's
    /// thread: with the next frame, or at the next <see cref="Flush"/>. So is a success to <paramref name="written"/>. It
    /// never waits: a write of the file still waiting for the disk gives way to this one. Whoever waits for the file to
    /// reach the disk, as a write-back does, is told by <paramref name="awaited"/> whether it did, with these contents or
    /// with those of a newer write that took this one's place.
    /// </summary>
    public static void WriteLater(
        string name,
        byte[] contents,
        Action<string, Exception> failed,
        bool ownerOnly = false,
        Action<string>? written = null,
        Action<bool>? awaited = null) =>
        FolderWriter.Add(new PendingWrite(PlaceOf(name), contents, ownerOnly, failed, written, awaited));

    /// <summary>Waits until every write still waiting has reached the disk, then reports those that failed.</summary>
    public static void Flush()
    {
        FolderWriter.WaitForAll();
        ReportFailures();
    }

    /// <summary>
    /// Waits at most <paramref name="most"/> for the writes on their way and gives none up, for a game played faster than the
    /// clock, as a headless one is: its frames can outrun the writer, which keeps the wall clock's time.
    /// </summary>
    /// <returns>Whether nothing is on its way any longer.</returns>
    public static bool AwaitWrites(TimeSpan most) => FolderWriter.WaitForAll(most);

    /// <summary>
    /// Waits at most <paramref name="most"/> for every write still on its way, as at exit, where a disk that takes no writes
    /// must not keep the game from ending. What did not reach the disk by then is given up and named in a warning.
    /// </summary>
    /// <returns>Whether everything reached the disk, or failed to and was reported.</returns>
    public static bool Settle(TimeSpan most)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (FolderWriter.WaitForAll(most - System.Diagnostics.Stopwatch.GetElapsedTime(start)))
        {
            // What is told may write again, as a folder made again writes back all it held.
            ReportFailures();
            if (FolderWriter.WaitForAll(TimeSpan.Zero))
            {
                return true;
            }
        }

        List<string> lost = FolderWriter.Abandon();
        Log.Warning(
            $"The disk took no writes for {most.TotalSeconds:0} s, and the game ends without them. Not saved: "
            + string.Join(", ", lost.Select(Path.GetFileName).Distinct()) + ".");
        return false;
    }

    /// <summary>
    /// Makes the folder again when it is gone, or holds the other folder at its name, and raises <see cref="MadeAgain"/> at
    /// once. Call it before the last writes at exit, which would otherwise make the folder again with nothing but themselves
    /// in it. It does not wait for the writes on their way, which hold the folder themselves.
    /// </summary>
    public static void KeepThere()
    {
        try
        {
            Hold();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"The data folder {Root} cannot be written in: {error.Message}");
        }

        ReportFailures();
    }

    /// <summary>
    /// Makes sure that what is written next goes into a folder that this game holds. The folder at the name is known by
    /// what it is: when it is gone it is made again, and when it is another folder than the one written in so far (moved
    /// away and made again, or a link to another in its place), it is held before anything is written in it. Either counts
    /// as the folder made again. A folder that another copy of the game holds is not written in again: this throws a file
    /// error, now and for every write after. Any thread calls it.
    /// </summary>
    internal static void Hold()
    {
        lock (Gate)
        {
            string folder = Root;
            if (HeldByAnother != null)
            {
                throw new IOException(HeldByAnother);
            }

            // What cannot be told apart is written in as it is: taken for another folder, it would be written back every time.
            if (!TryIdentityOf(folder, out FolderIdentity? now) || (now != null && (now == known || known == null)))
            {
                known = now ?? known;
                return;
            }

            if (now == null)
            {
                Directory.CreateDirectory(folder);
            }

            // The holds went with the folder that was written in; a copy that made this one holds it already.
            if (FolderLock.HoldAgain(folder) == FolderHold.HeldByAnother)
            {
                HeldByAnother = $"Another copy of the game holds the data folder {folder} now, so this one writes nothing more in it.";
                Interlocked.Exchange(ref taken, 1);
                throw new IOException(HeldByAnother);
            }

            known = TryIdentityOf(folder, out FolderIdentity? held) ? held : null;
            Interlocked.Exchange(ref madeAgain, 1);
        }
    }

    /// <summary>
    /// The folder's identity, null when nothing is there. False, with a warning the first time, when it cannot be told, as
    /// where the player may not read the folder or a file stands at its name.
    /// </summary>
    private static bool TryIdentityOf(string folder, out FolderIdentity? identity)
    {
        try
        {
            identity = FolderIdentity.Of(folder);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (!untellableTold)
            {
                untellableTold = true;
                Log.Warning($"The data folder {folder} cannot be told apart from another: {error.Message}");
            }

            identity = null;
            return false;
        }
    }

    /// <summary>
    /// Hands the writer's failures, and the successes that were asked about, to whoever asked for the writes, and tells of
    /// a folder that was made again. Call it on the thread that did.
    /// </summary>
    public static void ReportFailures()
    {
        foreach ((PendingWrite write, Exception? error) in FolderWriter.TakeOutcomes())
        {
            if (error == null)
            {
                write.Written?.Invoke(write.Path);
                write.Awaited?.Invoke(true);
                continue;
            }

            // Whatever stopped it, the file does not hold what was asked of it, and whoever asked is told.
            if (!IsFileError(error))
            {
                Log.Error(error);
            }

            write.Failed(write.Path, error);
            write.Awaited?.Invoke(false);
        }

        if (Interlocked.Exchange(ref madeAgain, 0) == 1)
        {
            MadeAgain?.Invoke();
        }

        if (Interlocked.Exchange(ref taken, 0) == 1)
        {
            Log.Warning(HeldByAnother!);
            Taken?.Invoke();
        }
    }
}
