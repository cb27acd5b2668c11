namespace SevenDawns.Engine.Text;

/// <summary>Where a line stands in the width of its text.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
