/*
 * Paints a glyph for each control that can have one and files it under its binding path, where
 * InputGlyphs looks it up. The work happens in the static initialisers, which run from top to
 * bottom: both legend tables must stay above Glyphs, because Paint reads them. Key legends are
 * taken from the keyboard at that moment and are not refreshed afterwards.
 */
namespace SevenDawns.Game.Core.Controls;

/// <summary>What is written on every key and pad button.</summary>
internal static class GlyphCatalogue
{
    /// <summary>
    /// Used when a key's own display name is not one letter that can be painted. The arrows also
    /// serve the tilts of the pad's sticks, so LegendOfTilt fails without them.
    /// </summary>
    private static readonly Dictionary<Key, string> KeyLegends = new()
    {
        [Key.Up] = "↑",
        [Key.Down] = "↓",
        [Key.Left] = "←",
        [Key.Right] = "→",
        [Key.Escape] = "ESC",
        [Key.Backspace] = "BKSP",
        [Key.CapsLock] = "CAPS",
        [Key.Insert] = "INS",
        [Key.Delete] = "DEL",
        [Key.PageUp] = "PG↑",
        [Key.PageDown] = "PG↓",
        [Key.LeftShift] = "SHIFT",
        [Key.LeftCtrl] = "CTRL",
        [Key.LeftAlt] = "ALT",
        [Key.RightShift] = "R-SHIFT",
        [Key.RightCtrl] = "R-CTRL",
        [Key.RightAlt] = "R-ALT",
        [Key.Minus] = "-",
        [Key.Equal] = "=",
        [Key.LeftBracket] = "[",
        [Key.RightBracket] = "]",
        [Key.Backslash] = "\\",
        [Key.IsoBackslash] = "\\",
        [Key.Semicolon] = ";",
        [Key.Quote] = "'",
        [Key.Grave] = "`",
        [Key.Comma] = ",",
        [Key.Period] = ".",
        [Key.Slash] = "/",
        [Key.PadDivide] = "NUM/",
        [Key.PadMultiply] = "NUM*",
        [Key.PadMinus] = "NUM-",
        [Key.PadPlus] = "NUM+",
        [Key.PadPeriod] = "NUM.",
        [Key.PadEnter] = "NUM-ENTER",
    };

    /// <summary>
    /// Keyed by the button's place on the pad, not its letter: the south button reads A in the
    /// first family and B in the second.
    /// </summary>
    private static readonly Dictionary<Control, PadLegends> PadButtons = new()
    {
        [Control.Of(PadButton.South)] = new("A", "B", "×", XboxInk: 'H', PlaystationInk: 'C'),
        [Control.Of(PadButton.East)] = new("B", "A", "○", XboxInk: 'i', PlaystationInk: 'o'),
        [Control.Of(PadButton.West)] = new("X", "Y", "□", XboxInk: 'C', PlaystationInk: 'i'),
        [Control.Of(PadButton.North)] = new("Y", "X", "△", XboxInk: 'Y', PlaystationInk: 'H'),
        [Control.Of(PadButton.Select)] = new("⧉", "-", "SHARE"),
        [Control.Of(PadButton.Start)] = new("≡", "+", "≡"),
        [Control.Of(PadButton.LeftStickPress)] = new("LS", "LS", "L3"),
        [Control.Of(PadButton.RightStickPress)] = new("RS", "RS", "R3"),
        [Control.Of(PadButton.LeftShoulder)] = new("LB", "L", "L1"),
        [Control.Of(PadButton.RightShoulder)] = new("RB", "R", "R1"),
        [Control.LeftTrigger] = new("LT", "ZL", "L2"),
        [Control.RightTrigger] = new("RT", "ZR", "R2"),
    };

    // Painted once: every scene's prompts share the same sprites.
    public static Dictionary<string, Glyph> Glyphs { get; } =
        Control.All.Select(Paint).OfType<Glyph>().ToDictionary(glyph => glyph.bindingPath);

    /// <summary>
    /// Not part of Glyphs, so HasGlyphForBindingPath stays false for a path that ends up showing
    /// it.
    /// </summary>
    public static Glyph Fallback { get; } = GlyphPainter.KeyCap("", "?");

    /// <summary>
    /// The order of the arms matters: the table is asked before the tilts, so a trigger gets its
    /// own legends even if it does not count as a button. A null from Pictured is dropped by
    /// OfType, leaving that control without an entry.
    /// </summary>
    private static Glyph? Paint(Control control) => control switch
    {
        { Key: { } key } => GlyphPainter.KeyCap(control.Path, LegendOf(key)),
        _ when PadButtons.TryGetValue(control, out PadLegends? legends) => PaintPadButton(control.Path, legends),
        { Device: Device.Gamepad, IsButton: false } => GlyphPainter.Button(control.Path, LegendOfTilt(control.Name)),
        _ => GlyphPainter.Pictured(control),
    };

    /// <summary>
    /// Tries the printed letter, then the table, then the key's name: Digit1 becomes 1 and Pad7
    /// becomes NUM7.
    /// </summary>
    private static string LegendOf(Key key) =>
        Control.Of(key).DisplayName is [_] printed && GlyphPainter.CanLetter(printed)
            ? printed
            : KeyLegends.GetValueOrDefault(key) ?? key.ToString().Replace("Digit", "").Replace("Pad", "Num").ToUpperInvariant();

    /// <summary>
    /// Joins the first letter to the arrow for the last part of the name, so leftStick/up gives L↑.
    /// That last part must name a key found in KeyLegends, or this throws.
    /// </summary>
    private static string LegendOfTilt(string name) =>
        char.ToUpperInvariant(name[0]) + KeyLegends[Enum.Parse<Key>(name.Split('/')[^1], ignoreCase: true)];

    /// <summary>
    /// The Xbox glyph doubles as the plain one, shown for a family option without an entry here.
    /// All are painted up front, so changing the option only changes which is returned.
    /// </summary>
    private static GamepadGlyph PaintPadButton(string path, PadLegends legends) => new(
        GlyphPainter.Button(path, legends.Xbox, legends.XboxInk),
        new Dictionary<Options.GamepadGlyphs, Glyph>
        {
            [Options.GamepadGlyphs.Switch] = GlyphPainter.Button(path, legends.Switch),
            [Options.GamepadGlyphs.Playstation] = GlyphPainter.Button(path, legends.Playstation, legends.PlaystationInk),
        });

    private sealed record PadLegends(
        string Xbox, string Switch, string Playstation, char XboxInk = 'w', char PlaystationInk = 'w');
}
