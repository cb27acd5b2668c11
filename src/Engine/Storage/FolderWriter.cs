namespace SevenDawns.Engine.Storage;

/// <summary>
/// The data folder's one writer thread. It writes in order, a file at most one write behind, and keeps how each write
/// went until the game's thread asks.
/// </summary>
internal static class FolderWriter
{
    private static readonly object Gate = new();
    private static readonly List<PendingWrite> Queued = [];
    private static readonly List<(PendingWrite Write, Exception? Error)> Outcomes = [];
    private static PendingWrite? writing;
    private static Thread? writer;

    /// <summary>Queues the write, once the file's previous one, if any, has reached the disk.</summary>
    public static void Add(PendingWrite write)
    {
        lock (Gate)
        {
            // A file has one write on its way at most, so that a kill costs no more than its newest contents.
            while (writing?.Path == write.Path || Queued.Exists(queued => queued.Path == write.Path))
            {
                Monitor.Wait(Gate);
            }

            Queued.Add(write);
            writer ??= Start();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Waits until every write queued has reached the disk, or failed to.</summary>
    public static void WaitForAll()
    {
        lock (Gate)
        {
            while (Queued.Count > 0 || writing != null)
            {
                Monitor.Wait(Gate);
            }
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
                writing = next;
            }

            Exception? failure = null;
            try
            {
                AtomicReplace.Write(next.Path, next.Contents, next.OwnerOnly);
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
}
