namespace SevenDawns.Game.UI.Tutorial;

/// <summary>The ways of playing that need different instructions.</summary>
[Flags]
public enum InputStyle
{
    Mouse = 1,

    /// <summary>A pad, or the keyboard alone.</summary>
    PadOrKeys = 2,
    Touch = 4,
    NoTouch = Mouse | PadOrKeys,
    Any = Mouse | PadOrKeys | Touch,
}
