namespace SevenDawns.Game.UI.Buttons;

/// <summary>
/// The one rule for a key's badge on a button: whether it shows now, from the device in use, the cursor and what the screen
/// asks. A phone has no keys; elsewhere a badge never stands under a pointer that is about to act on its button.
/// </summary>
/// <param name="KeysInUse">A pad or the keys alone drive the interface.</param>
/// <param name="Phone">A touch screen, which has no keys.</param>
/// <param name="CursorVisible">The mouse's cursor is in sight.</param>
public readonly record struct BadgeRule(bool KeysInUse, bool Phone, bool CursorVisible)
{
    /// <summary>The rule as the game stands this frame.</summary>
    public static BadgeRule Now => new(Globals.Options.DiscreteUINavigation, Globals.CurrentPlatformIsMobile, Pointer.CursorVisible);

    /// <summary>Whether a badge shows.</summary>
    /// <param name="call">What the screen asks of its badges now.</param>
    /// <param name="pointerOnButton">The pointer is over the badge's button or the badge itself.</param>
    public bool Shows(BadgeCall call, bool pointerOnButton = false) => !Phone && call switch
    {
        BadgeCall.Keys => KeysInUse && !CursorVisible,
        BadgeCall.KeysAndMouse => !(CursorVisible && pointerOnButton),
        _ => false,
    };
}
