namespace SevenDawns.Game.Presentation.Characters;

/// <summary>One pixel of a figure, counted from between its feet with y up.</summary>
public readonly record struct Dot(int X, int Y, Color Color);
