namespace SevenDawns.Engine.Routines;

/// <summary>The handle of a sequence of steps spread over frames, as <see cref="Component.StartRoutine"/> returns it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private List<Routine>? waiters;
    private Wait wait;
    private long waitingSinceFrame;
    private bool executing;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    /// <summary>How many seconds ago the wait ran out. Within a frame, the longest overdue resumes first.</summary>
    internal double Overdue => wait.Kind switch
    {
        Wait.Kinds.GameTime => Time.Now - wait.Deadline,
        Wait.Kinds.RealTime => Time.RealNow - wait.Deadline,
        _ => 0,
    };

    internal bool WaitsForEndOfFrame => IsRunning && wait.Kind == Wait.Kinds.EndOfFrame;

    internal bool IsDue => IsRunning && wait.Kind switch
    {
        Wait.Kinds.EndOfFrame => false,
        Wait.Kinds.Routine => !((Routine)wait.Subject!).IsRunning,
        _ => waitingSinceFrame < Time.Frame && Overdue >= -Time.Tolerance,
    };

    /// <summary>
    /// Ends the routine and runs its <c>finally</c> blocks. Called from inside, it takes effect at the next wait.
    /// </summary>
    public void Stop()
    {
        IsRunning = false;
        if (!executing)
        {
            Dispose();
        }
    }

    internal void Resume()
    {
        bool finished = false;
        executing = true;
        try
        {
            while (IsRunning && !finished && !IsHeld())
            {
                wait = Wait.Frame;
                finished = !steps.MoveNext();
                if (!finished && BeginWait(steps.Current))
                {
                    break;
                }
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
            finished = true;
        }

        executing = false;
        if (finished || !IsRunning)
        {
            Stop();
        }

        if (finished)
        {
            ResumeWaiters();
        }
    }

    private bool IsHeld() => wait.Subject is Func<bool> condition && !condition();

    /// <summary>False when there may be nothing to wait for, so that the routine goes on in the same step.</summary>
    private bool BeginWait(Wait next)
    {
        (wait, waitingSinceFrame) = (next, Time.Frame);
        if (next.Subject is Routine { IsRunning: true } other)
        {
            (other.waiters ??= []).Add(this);
            return true;
        }

        return next.Kind is not (Wait.Kinds.Routine or Wait.Kinds.Condition);
    }

    private void ResumeWaiters() => waiters?.ForEach(static waiter =>
    {
        if (waiter.IsDue)
        {
            waiter.Resume();
        }
    });

    private void Dispose()
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
