using System.Globalization;
using System.Text;

namespace SevenDawns.Engine.Text;

/// <summary>
/// Reads rich text: <c>&lt;color=#rrggbb&gt;</c> (nests) and <c>&lt;/color&gt;</c>, <c>&lt;size=+4&gt;</c> (from the label's
/// size), <c>&lt;line-height=50%&gt;</c>, <c>&lt;align="left"&gt;</c> and <c>&lt;sprite=name&gt;</c>. Anything else is shown.
/// A size raised by a tag is drawn larger than the label's own in the language and window it is laid out for, where a step
/// further up does that; where the window's pixels are too coarse for it, the two are drawn alike.
/// </summary>
internal sealed class Markup(TextStyle plain, List<Letter> letters, string language, float zoom)
{
    private readonly Stack<Color?> outerColors = [];
    private readonly TextStyle plain = plain;
    private TextStyle style = plain;
    private int index;

    public void Read(ReadOnlySpan<char> text, bool obeyTags)
    {
        while (!text.IsEmpty)
        {
            int close = obeyTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (close > 0 && Obey(text[1..close]))
            {
                text = text[(close + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            if (rune.Value != '\r')
            {
                letters.Add(new Letter(rune.Value, index, style));
            }

            index += length;
            text = text[length..];
        }
    }

    private bool Obey(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when Color.TryParse(value.TrimStart('#'), out Color color):
                outerColors.Push(style.Color);
                style = style with { Color = color };
                return true;
            case "/color":
                style = style with { Color = outerColors.TryPop(out Color? outer) ? outer : null };
                return true;
            case "size" when int.TryParse(value, CultureInfo.InvariantCulture, out int points):
                TextSize raised = plain.Size.Plus(points);
                style = style with { Size = points > 0 ? raised.LargerThan(plain.Size, language, zoom, most: 1) : raised };
                return true;
            case "line-height" when int.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out int percent):
                style = style with { LineHeight = percent / 100f };
                return true;
            case "align" when Enum.TryParse(value, ignoreCase: true, out TextAlign align):
                style = style with { Align = align };
                return true;
            case "sprite" when !value.IsEmpty:
                letters.Add(new Letter(Letter.IconCode, index, style, Sprites.Get(value.ToString())));
                return true;
            default:
                return false;
        }
    }
}
