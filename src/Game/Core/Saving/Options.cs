/*
 * Carries the player's choices for input, sound, picture and language, with the enums that name
 * the allowed values. The initial values are the defaults: SaveDataManager creates a plain
 * instance when neither a settings file nor a save file is found, and otherwise reads stored
 * values. The properties derive from controlScheme on each call, so they follow a change of scheme
 * at once.
 */
namespace SevenDawns.Game.Core.Saving;

/// <summary>The player's settings. The fields, in this order, are the settings file.</summary>
public sealed class Options
{
    public bool invertedScroll;
    public bool mouseScrollDisabled;
    public string inputRebinds = "";
    public int masterVolume = 6;
    public int musicVolume = 6;
    public int soundEffectsVolume = 6;
    public ControlScheme controlScheme = ControlScheme.KeyboardAndMouse;

    /// <summary>The scheme to switch to when a gamepad is picked up.</summary>
    public ControlScheme gamepadScheme = ControlScheme.GamepadA;
    public GamepadGlyphs gamepadGlyphs = GamepadGlyphs.Xbox;
    public bool gamepadRumble = true;
    public float gamepadRumblePrefactor = 1;
    public bool screenShake = true;
    public bool colorblindMode;
    public Resolution resolution = Resolution._1920x1080;
    public int vSyncCount = 1;
    public string localeIdentifierCode = "";
    public int mobileTargetFrameRate = 60;
    public TouchControlsLayout touchControlsLayout = TouchControlsLayout.A;

    /// <summary>
    /// The numbers are written out so that reordering the members does not change their values.
    /// </summary>
    public enum ControlScheme
    {
        KeyboardAndMouse = 0,
        GamepadA = 1,
        GamepadB = 2,
        GamepadLegacy = 3,
        KeyboardOnly = 4,
    }

    public enum GamepadGlyphs
    {
        Xbox = 0,
        Switch = 1,
        Playstation = 2,
    }

    public enum TouchControlsLayout
    {
        A = 0,
        B = 1,
        C = 2,
    }

    public enum Resolution
    {
        _1920x1080 = 0,
        _1440x810 = 1,
        _1280x720 = 2,
        _1280x800 = 3,
    }

    /// <summary>
    /// False for KeyboardOnly, although DiscreteUINavigation is true for it: stepping through menus
    /// does not imply a gamepad.
    /// </summary>
    public bool UsingGamepad => IsGamepad(controlScheme);

    /// <summary>Whether menus are walked step by step rather than pointed at.</summary>
    public bool DiscreteUINavigation => controlScheme != ControlScheme.KeyboardAndMouse;

    /// <summary>
    /// A new gamepad scheme must be added here too, or UsingGamepad stays false for it.
    /// </summary>
    public static bool IsGamepad(ControlScheme scheme) =>
        scheme is ControlScheme.GamepadA or ControlScheme.GamepadB or ControlScheme.GamepadLegacy;
}
