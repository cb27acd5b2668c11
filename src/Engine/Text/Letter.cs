namespace SevenDawns.Engine.Text;

/// <summary>A character or an inline sprite of a text.</summary>
/// <param name="Index">Its place in the text once the tags are taken out.</param>
internal record struct Letter(int CodePoint, int Index, TextStyle Style, Sprite? Icon = null)
{
    /// <summary>The code point that stands for an inline sprite.</summary>
    public const int IconCode = 0xfffc;

    public Glyph? Glyph { get; set; }

    public float Advance { get; set; }

    /// <summary>The pen on the baseline, in art pixels right and down from the text's top left corner.</summary>
    public Vector2 Pen { get; set; }

    public readonly bool IsSpace => CodePoint is ' ' or '\t' or '\n';
}
