namespace SevenDawns.Engine.Text;

/// <summary>Everything that a layout depends on. The window is not part of it.</summary>
internal readonly record struct TextRequest(
    string Text, string Language, TextSize Size, TextAlign Align, float MaxWidth, bool RichText);
