namespace SevenDawns.Engine.Text;

/// <summary>Everything that a layout depends on. Of the window, only its window pixels to the art pixel count.</summary>
internal readonly record struct TextRequest(
    string Text, string Language, TextSize Size, TextAlign Align, float MaxWidth, bool RichText, float Zoom);
