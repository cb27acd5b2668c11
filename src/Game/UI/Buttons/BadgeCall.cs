namespace SevenDawns.Game.UI.Buttons;

/// <summary>What a screen asks of the key badges on its buttons at the moment.</summary>
public enum BadgeCall
{
    /// <summary>No badge now, as on a ware that is not chosen.</summary>
    Off,

    /// <summary>For a pad or the keys alone, out of the way of the cursor that the mouse wakes under them for a while.</summary>
    Keys,

    /// <summary>Beside the mouse too, where the screen teaches the keys with it, as the lesson does.</summary>
    KeysAndMouse,
}
