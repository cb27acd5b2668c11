namespace SevenDawns.Engine.Input;

/// <summary>Something the player can ask for, whatever the control. Of several held controls the newest holds it.</summary>
public sealed class InputAction(string name, IReadOnlyList<Binding> bindings)
{
    // Replaced rather than edited, so that listeners may come and go in the middle of a call.
    private (ActionPhase Phase, Action<ActionEvent> Callback)[] listeners = [];
    private Control? holder;

    /// <summary>Its name within its map, such as "Attack".</summary>
    public string Name { get; } = name;

    public IReadOnlyList<Binding> Bindings { get; } = bindings;

    public bool IsHeld => holder != null;

    /// <summary>The first of its bindings under a scheme: the one prompts show.</summary>
    public Binding? BindingFor(string scheme) => Bindings.FirstOrDefault(binding => binding.BelongsTo(scheme));

    public void Listen(ActionPhase phase, Action<ActionEvent> callback) => listeners = [.. listeners, (phase, callback)];

    public void StopListening(ActionPhase phase, Action<ActionEvent> callback)
    {
        int index = Array.IndexOf(listeners, (phase, callback));
        if (index >= 0)
        {
            listeners = [.. listeners[..index], .. listeners[(index + 1)..]];
        }
    }

    internal void Press(Control control, string scheme, float amount)
    {
        for (int i = 0; i < Bindings.Count; i++)
        {
            if (Bindings[i].Answers(control, scheme))
            {
                Hold(control, Bindings[i].Heading.ToVector() * amount);
                return;
            }
        }
    }

    internal void Release(Control control, bool interrupted)
    {
        if (holder == control)
        {
            End(interrupted);
        }
    }

    internal void End(bool interrupted)
    {
        if (holder is { } control)
        {
            holder = null;
            Raise(new ActionEvent(this, ActionPhase.Canceled, control, Vector2.Zero, interrupted));
        }
    }

    private void Hold(Control control, Vector2 vector)
    {
        bool starts = holder == null;
        holder = control;
        if (starts)
        {
            Raise(new ActionEvent(this, ActionPhase.Started, control, vector, Interrupted: false));
        }

        if (IsHeld)
        {
            Raise(new ActionEvent(this, ActionPhase.Performed, control, vector, Interrupted: false));
        }
    }

    private void Raise(ActionEvent happening)
    {
        foreach ((ActionPhase phase, Action<ActionEvent> callback) in listeners)
        {
            if (phase == happening.Phase && (callback.Target is not Component owner || owner.Exists()))
            {
                callback(happening);
            }
        }
    }
}
