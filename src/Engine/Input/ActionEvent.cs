namespace SevenDawns.Engine.Input;

/// <summary>What a listener is told about one phase of an action.</summary>
/// <param name="Vector">The binding's heading, times the notches for the wheel; zero once the action is canceled.</param>
/// <param name="Interrupted">Canceled by a change of map, scheme or focus, or a pulled pad: the player did not let go.</param>
public readonly record struct ActionEvent(
    InputAction Action, ActionPhase Phase, Control Control, Vector2 Vector, bool Interrupted)
{
    public bool Performed => Phase == ActionPhase.Performed;

    /// <summary>The action is over, for whatever reason. Stop what it held, but act only on <see cref="Released"/>.</summary>
    public bool Canceled => Phase == ActionPhase.Canceled;

    /// <summary>The player let go.</summary>
    public bool Released => Canceled && !Interrupted;

    /// <summary>The value of an action with one axis: 1 for a button, 1 or -1 for a stick, the notches for the wheel.</summary>
    public float Value => Vector.Y;

    public Device Device => Control.Device;

    /// <summary>Keeps this press from the actions that come later in the map, and from the pointer.</summary>
    public void Consume() => InputDevices.Actions?.ConsumePress();
}
