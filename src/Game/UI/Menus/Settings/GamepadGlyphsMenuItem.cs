/*
 * Cycles through the glyph sets, stores the choice and has the control prompts updated.
 */
namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>Whose lettering the pad's buttons are shown with.</summary>
public sealed class GamepadGlyphsMenuItem()
    : CycleMenuItem<Options.GamepadGlyphs>("GamepadGlyphs_Name", Enum.GetValues<Options.GamepadGlyphs>())
{
    protected override string Label => Named(Key, MenuKit.MenuString($"GamepadGlyphs_{Value}"));

    protected override Options.GamepadGlyphs Value
    {
        get => Globals.Options.gamepadGlyphs;
        set
        {
            // Stored before the event, so that listeners reading the option get the new set.
            Globals.Options.gamepadGlyphs = value;
            EventsManager.Instance.UpdateControlsUI.Invoke();
        }
    }
}
