namespace SevenDawns.Game.Core.Controls;

/// <summary>A pad button that each family letters its own way; the plain pictures serve the families without their own.</summary>
public sealed class GamepadGlyph(Glyph plain, IReadOnlyDictionary<Options.GamepadGlyphs, Glyph> byFamily)
    : Glyph(plain.bindingPath, plain.big, plain.small, plain.highlightBig)
{
    private Glyph Chosen => byFamily.GetValueOrDefault(Globals.Options.gamepadGlyphs, plain);

    public override Sprite GetSprite(InputGlyphs.GlyphSize size) => Chosen.GetSprite(size);

    public override Sprite GetHighlight() => Chosen.highlightBig;
}
