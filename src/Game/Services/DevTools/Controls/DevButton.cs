/*
 * Passes a click on to the given action; the base class then refreshes the canvas.
 */
namespace SevenDawns.Game.Services.DevTools.Controls;

/// <summary>Does something when clicked.</summary>
public sealed class DevButton(string caption, Action action, int width = DevControl.UsualWidth) : DevControl(width)
{
    public override string Caption => caption;

    protected override void Clicked() => action();
}
