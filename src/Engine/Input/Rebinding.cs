namespace SevenDawns.Engine.Input;

/// <summary>Waits for the player to press the control that a binding is to have.</summary>
/// <param name="device">Presses on other devices are ignored, but for the cancel controls.</param>
/// <param name="cancelPaths">The controls that call it off.</param>
/// <param name="ended">Called once: with true when the binding took a control, with false when it was called off.</param>
public sealed class Rebinding(
    ActionSet actions, Binding binding, Device device, IReadOnlyList<string> cancelPaths, Action<bool> ended)
{
    public bool IsWaiting => actions.Rebinding == this;

    public void Start()
    {
        actions.Rebinding?.Cancel();
        actions.EndHeldActions();
        actions.Rebinding = this;
    }

    public void Cancel() => End(completed: false);

    internal void Offer(Control control)
    {
        if (cancelPaths.Contains(control.Path))
        {
            Cancel();
        }
        else if (control.Device == device && control != Control.MouseMotion && control != Control.Wheel)
        {
            binding.Override(control.Path);
            End(completed: true);
        }
    }

    private void End(bool completed)
    {
        if (IsWaiting)
        {
            actions.Rebinding = null;
            ended(completed);
        }
    }
}
