using System.Diagnostics;

namespace SevenDawns.Engine.Storage;

/// <summary>
/// The data folder's one writer thread. It writes in order and keeps how each write went until the game's thread asks.
/// Nothing here waits for the disk but <see cref="WaitForAll"/> and <see cref="WaitFor"/>: a disk that takes no writes, as a
/// frozen or hung file system, stops this thread and never the game's.
/// </summary>
internal static class FolderWriter
{
    private static readonly object Gate = new();
    private static readonly List<PendingWrite> Queued = [];
    private static readonly List<(PendingWrite Write, Exception? Error)> Outcomes = [];
    private static PendingWrite? writing;
    private static long writingSince;

    /// <summary>A write that was still on its way when the game stopped waiting for it, at exit: nobody hears of it.</summary>
    private static PendingWrite? abandoned;

    /// <summary>
    /// The newest write of each file that did not reach the disk, until a later one does: the game reads the file as it last
    /// saved it, and not as the disk still holds it, as after a full disk or a folder taken away turned its saves down.
    /// </summary>
    private static readonly Dictionary<string, PendingWrite> Unlanded = [];

    private static Thread? writer;

    /// <summary>How long a new write of a file waits for the one already on its way, on a disk that is taking writes.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(100);

    /// <summary>How long the write now on its way has waited for the disk; zero when nothing is being written.</summary>
    public static TimeSpan Busy
    {
        get
        {
            lock (Gate)
            {
                return writing == null || writing == abandoned ? TimeSpan.Zero : Stopwatch.GetElapsedTime(writingSince);
            }
        }
    }

    /// <summary>
    /// Queues the write and returns at once. A file has at most one write waiting behind the one on its way: a newer one takes
    /// its place, so that the disk gets the newest contents as soon as it takes writes again, and a kill costs no more than
    /// the writes since. Whoever waits for the one replaced to reach the disk is told how the newer one went.
    /// </summary>
    public static void Add(PendingWrite write)
    {
        lock (Gate)
        {
            AwaitTheWriteOnItsWay(write.Path);
            if (Queued.FindIndex(queued => queued.Path == write.Path) is var replaced and >= 0)
            {
                write = write.Replacing(Queued[replaced]);
                Queued.RemoveAt(replaced);
            }

            Queued.Add(write);
            writer ??= Start();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>
    /// A disk that takes writes finishes the file's write on its way within moments, whether the writer is at it or it waits
    /// behind another file's: waiting that long for it keeps the file at most one write behind, so a kill costs no more than
    /// the last action. A disk that has held the write now being made up longer is not waited for at all, and the newer write
    /// takes the place of the one waiting instead.
    /// </summary>
    private static void AwaitTheWriteOnItsWay(string path)
    {
        long start = Stopwatch.GetTimestamp();
        while (OnItsWay(path) && !HeldUp)
        {
            TimeSpan left = Patience - Stopwatch.GetElapsedTime(start);
            if (left <= TimeSpan.Zero)
            {
                return;
            }

            Monitor.Wait(Gate, left);
        }
    }

    /// <summary>Whether a write of the file waits in the queue or is being made; one given up on is not.</summary>
    private static bool OnItsWay(string path) =>
        Queued.Exists(queued => queued.Path == path) || (writing?.Path == path && writing != abandoned);

    /// <summary>Whether the disk has held the write being made up longer than a disk that takes writes would.</summary>
    private static bool HeldUp =>
        writing != null && (writing == abandoned || Stopwatch.GetElapsedTime(writingSince) >= Patience);

    /// <summary>The newest write of the file that has not yet reached the disk, or null when none is on its way.</summary>
    public static PendingWrite? Newest(string path)
    {
        lock (Gate)
        {
            return Queued.FindLast(queued => queued.Path == path) ?? (writing?.Path == path ? writing : null);
        }
    }

    /// <summary>What the game last saved of the file and the disk does not hold: the newest write on its way, or else one that failed.</summary>
    public static PendingWrite? LastSaved(string path)
    {
        lock (Gate)
        {
            return Queued.FindLast(queued => queued.Path == path) ?? (writing?.Path == path ? writing : null)
                ?? Unlanded.GetValueOrDefault(path);
        }
    }

    /// <summary>Forgets the saves that the disk turned down, as a game that boots knows only what the disk holds.</summary>
    public static void ForgetUnlanded()
    {
        lock (Gate)
        {
            Unlanded.Clear();
        }
    }

    /// <summary>Counts the file as written at once, as the disk holds it now.</summary>
    public static void Landed(string path)
    {
        lock (Gate)
        {
            Unlanded.Remove(path);
        }
    }

    /// <summary>Waits until the file has no write on its way, so that whatever comes next of it comes after.</summary>
    public static void WaitFor(string path)
    {
        lock (Gate)
        {
            while (OnItsWay(path))
            {
                Monitor.Wait(Gate);
            }
        }
    }

    /// <summary>Waits until every write queued has reached the disk, or failed to.</summary>
    public static void WaitForAll() => WaitForAll(Timeout.InfiniteTimeSpan);

    /// <summary>The same, for at most <paramref name="most"/>; false when writes are still on their way then.</summary>
    public static bool WaitForAll(TimeSpan most)
    {
        long start = Stopwatch.GetTimestamp();
        lock (Gate)
        {
            while (Queued.Count > 0 || (writing != null && writing != abandoned))
            {
                TimeSpan left = most == Timeout.InfiniteTimeSpan ? most : most - Stopwatch.GetElapsedTime(start);
                if (left != Timeout.InfiniteTimeSpan && left <= TimeSpan.Zero)
                {
                    return false;
                }

                Monitor.Wait(Gate, left);
            }

            return true;
        }
    }

    /// <summary>
    /// Gives up on every write still on its way, as at exit when the disk has not taken them in time, and returns their
    /// paths. Those waiting are dropped; the one the disk holds up may still land, but nobody waits for it or hears of it.
    /// </summary>
    public static List<string> Abandon()
    {
        lock (Gate)
        {
            List<string> lost = [.. Queued.Select(queued => queued.Path)];
            Queued.Clear();
            if (writing != null && writing != abandoned)
            {
                abandoned = writing;
                lost.Insert(0, writing.Path);
            }

            Monitor.PulseAll(Gate);
            return lost;
        }
    }

    /// <summary>The failures, and the successes that were asked about, since the last call; each only once.</summary>
    public static (PendingWrite Write, Exception? Error)[] TakeOutcomes()
    {
        lock (Gate)
        {
            if (Outcomes.Count == 0)
            {
                return [];
            }

            (PendingWrite Write, Exception? Error)[] outcomes = [.. Outcomes];
            Outcomes.Clear();
            return outcomes;
        }
    }

    private static Thread Start()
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
                (writing, writingSince) = (next, Stopwatch.GetTimestamp());
            }

            Exception? failure = null;
            try
            {
                if (next.Contents is { } contents)
                {
                    AtomicReplace.Write(next.Path, contents, next.OwnerOnly);
                }
                else
                {
                    DataFolder.DeleteAt(next.Path);
                }
            }
            catch (Exception error)
            {
                failure = error;
            }

            lock (Gate)
            {
                writing = null;
                if (failure == null)
                {
                    Unlanded.Remove(next.Path);
                }
                else
                {
                    Unlanded[next.Path] = next;
                }

                if (next != abandoned && (failure != null || next.Written != null || next.Awaited != null))
                {
                    Outcomes.Add((next, failure));
                }

                abandoned = next == abandoned ? null : abandoned;
                Monitor.PulseAll(Gate);
            }
        }
    }
}
