namespace SevenDawns.Game.Core.Controls;

/// <summary>The pictures that stand for one control in prompts.</summary>
public class Glyph(string bindingPath, Sprite big, Sprite small, Sprite highlightBig)
{
    /// <summary>How tall, in the picture's pixels, the letters of a key's or a button's legend are painted.</summary>
    public const int LegendHeight = 5;

    public readonly string bindingPath = bindingPath;
    public readonly Sprite big = big;
    public readonly Sprite small = small;
    public readonly Sprite highlightBig = highlightBig;

    public virtual Sprite GetSprite(InputGlyphs.GlyphSize size) => size == InputGlyphs.GlyphSize.Small ? small : big;

    /// <summary>The picture that fills up over the big one while the control is held.</summary>
    public virtual Sprite GetHighlight() => highlightBig;
}
