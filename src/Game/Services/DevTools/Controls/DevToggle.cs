/*
 * Reads and flips a bool through the reference that isOn returns, so a click changes the owner's
 * field directly.
 */
namespace SevenDawns.Game.Services.DevTools.Controls;

/// <summary>Turns a switch on and off.</summary>
public sealed class DevToggle(string name, FieldOf<bool> isOn) : DevControl
{
    public override string Caption => $"{name}: {(isOn() ? "on" : "off")}";

    protected override bool IsLit => isOn();

    protected override void Clicked() => isOn() = !isOn();
}
