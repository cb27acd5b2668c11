namespace SevenDawns.Game.UI.Toggles;

/// <summary>Keeps its node active exactly while all the signals on that node are.</summary>
public sealed class ActiveToggleController : Component
{
    private List<ActiveToggleSignal> signals = [];

    public void UpdateState() => Node.Active = signals.TrueForAll(static signal => signal.Active);

    protected override void OnStart()
    {
        signals = [.. Node.Components.OfType<ActiveToggleSignal>()];
        if (signals.Count == 0)
        {
            Log.Error("ActiveToggleController does not have signals!");
        }

        signals.ForEach(signal => signal.Initialize(this));
        UpdateState();
    }
}
