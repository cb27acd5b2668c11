/*
 * Edits an integer through a field reference, rebuilding its text for each key while the field has
 * the canvas's focus and storing what parses.
 */
using System.Globalization;

namespace SevenDawns.Game.Services.DevTools.Controls;

/// <summary>An integer, stored at every keystroke. A key that makes no number of it changes nothing.</summary>
public sealed class NumberField(FieldOf<int> value, int min = int.MinValue, int max = int.MaxValue) : DevControl
{
    private bool nextDigitReplaces;

    public override string Caption => value().ToString(CultureInfo.InvariantCulture);

    protected override bool IsLit => Canvas.Focus == this;

    public void Type(Key? key)
    {
        // After a click on 12, typing 5 gives 5; typing 3 next gives 53.
        string kept = nextDigitReplaces ? "" : Caption;
        string text = key switch
        {
            >= Key.Digit1 and <= Key.Digit0 => kept + (key - Key.Digit1 + 1) % 10,
            >= Key.Pad1 and <= Key.Pad0 => kept + (key - Key.Pad1 + 1) % 10,
            Key.Minus or Key.PadMinus => $"-{Caption}",
            Key.Backspace => Caption[..^1],
            _ => "",
        };
        // Failure keeps the value but lets the next digit start anew. So Backspace on 7 leaves 7
        // in place, and a following 4 makes it 4, not 74.
        nextDigitReplaces = !int.TryParse(text, CultureInfo.InvariantCulture, out int number);
        if (!nextDigitReplaces)
        {
            value() = Math.Clamp(number, min, max);
            Canvas.UpdateUIState();
        }
    }

    protected override void Clicked() => (Canvas.Focus, nextDigitReplaces) = (this, true);
}
