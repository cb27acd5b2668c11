namespace SevenDawns.Engine.Input;

/// <summary>A place on the keyboard, named as on a US layout and numbered as in the USB standard.</summary>
public enum Key
{
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1 = 30, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Enter = 40, Escape, Backspace, Tab, Space, Minus, Equal, LeftBracket, RightBracket, Backslash,
    Semicolon = 51, Quote, Grave, Comma, Period, Slash, CapsLock,
    F1 = 58, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Insert = 73, Home, PageUp, Delete, End, PageDown, Right, Left, Down, Up,
    PadDivide = 84, PadMultiply, PadMinus, PadPlus, PadEnter, Pad1, Pad2, Pad3, Pad4, Pad5, Pad6, Pad7, Pad8, Pad9, Pad0,
    PadPeriod = 99, IsoBackslash,
    LeftCtrl = 224, LeftShift, LeftAlt,
    RightCtrl = 228, RightShift, RightAlt,
}
