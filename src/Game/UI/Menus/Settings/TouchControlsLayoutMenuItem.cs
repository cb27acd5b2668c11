/*
 * Cycles through the touch layouts, storing each choice and announcing it to listeners.
 */
namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>Where the touch buttons stand.</summary>
public sealed class TouchControlsLayoutMenuItem()
    : CycleMenuItem<Options.TouchControlsLayout>("Controls_TouchControlsLayout", Enum.GetValues<Options.TouchControlsLayout>())
{
    protected override string Label => Named(Key, $"{Value}");

    protected override Options.TouchControlsLayout Value
    {
        get => Globals.Options.touchControlsLayout;
        set
        {
            Globals.Options.touchControlsLayout = value;
            // The event carries the new layout, which is already stored by then.
            EventsManager.Instance.TouchControlsLayoutUpdated.Invoke(value);
        }
    }

    /// <summary>
    /// Left steps by +1, so it too goes forward through the values.
    /// </summary>
    public override void OnLeft() => Step(1);
}
