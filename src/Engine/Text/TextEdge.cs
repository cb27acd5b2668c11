namespace SevenDawns.Engine.Text;

/// <summary>What sets text off from a busy background.</summary>
public enum TextEdge
{
    None,
    Shadow,
    Outline,
}
