namespace SevenDawns.Game.Run.Camp;

/// <summary>A place in the camp that is open while the hero stands on its cell. Each opening has one closing.</summary>
public abstract class CampStation : Component, ICellListener
{
    private Routine? opening;

    public bool IsOpen { get; private set; }

    /// <summary>Long enough a wait lets the hero walk past without the station opening.</summary>
    protected virtual float OpenDelay => 0;

    protected static EventsManager Events => EventsManager.Instance;

    public virtual void AgentEnters(Agent agent)
    {
        if (Globals.InCamp)
        {
            opening = StartRoutine(OpenAfterDelay());
        }
    }

    public virtual void AgentExits(Agent agent) => Shut();

    protected abstract void Open();

    protected abstract void Close();

    protected override void OnStart() => Events.BeginRun.AddListener(Shut);

    private IEnumerable<Wait> OpenAfterDelay()
    {
        if (OpenDelay > 0)
        {
            yield return Wait.Seconds(OpenDelay);
        }

        IsOpen = true;
        Open();
    }

    private void Shut()
    {
        opening?.Stop();
        if (IsOpen)
        {
            IsOpen = false;
            Close();
        }
    }
}
