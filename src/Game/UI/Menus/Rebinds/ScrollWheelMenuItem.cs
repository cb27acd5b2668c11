/*
 * Shows two stored flags as one choice of three, and joins in the controls page's reset through
 * IRebindMenuItem.
 */
namespace SevenDawns.Game.UI.Menus.Rebinds;

/// <summary>Which way the wheel moves the hero, if at all.</summary>
public sealed class ScrollWheelMenuItem()
    : CycleMenuItem<ScrollWheelMenuItem.State>("Controls_Scroll", Enum.GetValues<State>()), IRebindMenuItem
{
    public enum State
    {
        Natural = 0,
        Inverted = 1,
        Disabled = 2,
    }

    protected override string Label => MenuKit.MenuString($"{Key}_{Value}");

    protected override State Value
    {
        // Disabled is tested first, so it wins if both flags are set.
        get => Globals.Options switch
        {
            { mouseScrollDisabled: true } => State.Disabled,
            { invertedScroll: true } => State.Inverted,
            _ => State.Natural,
        };
        set
        {
            // Both flags are written each time, so at most one stays true: Natural clears both.
            Globals.Options.invertedScroll = value == State.Inverted;
            Globals.Options.mouseScrollDisabled = value == State.Disabled;
        }
    }

    public void ResetToDefault()
    {
        Value = State.Natural;
        // The setter only writes the options, so the row is refreshed here.
        UpdateState();
    }
}
