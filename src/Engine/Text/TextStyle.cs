namespace SevenDawns.Engine.Text;

/// <summary>What markup can change from one character to the next. Without a colour, a character takes its label's.</summary>
internal readonly record struct TextStyle(TextSize Size, TextAlign Align, Color? Color = null, float LineHeight = 1);
