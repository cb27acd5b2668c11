namespace SevenDawns.Engine.Rendering;

/// <summary>Widths in pixels along the four edges of a box.</summary>
internal readonly record struct Borders(int Left, int Top, int Right, int Bottom);
