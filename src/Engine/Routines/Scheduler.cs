namespace SevenDawns.Engine.Routines;

/// <summary>Keeps the living routines in the order in which they started, and resumes those whose wait is over.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Living = [];
    private static readonly List<Routine> Batch = [];

    public static void Start(Routine routine)
    {
        Living.Add(routine);
        routine.Resume();
    }

    public static void ResumeDue()
    {
        Living.RemoveAll(static routine => !routine.IsRunning);
        Batch.Clear();
        foreach (Routine routine in Living)
        {
            if (routine.IsDue)
            {
                InsertByDeadline(routine);
            }
        }

        foreach (Routine routine in Batch)
        {
            if (routine.IsDue)
            {
                routine.Resume();
            }
        }
    }

    public static void ResumeAtEndOfFrame()
    {
        Batch.Clear();
        foreach (Routine routine in Living)
        {
            if (routine.WaitsForEndOfFrame)
            {
                Batch.Add(routine);
            }
        }

        Batch.ForEach(static routine => routine.Resume());
    }

    public static void Reset() => Living.Clear();

    // Deadlines that one long frame covers together still come in their true order, whatever the frame rate.
    private static void InsertByDeadline(Routine routine)
    {
        int index = Batch.Count;
        while (index > 0 && Batch[index - 1].Overdue < routine.Overdue - Time.Tolerance)
        {
            index--;
        }

        Batch.Insert(index, routine);
    }
}
