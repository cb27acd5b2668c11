namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>A line of play: its first turn, where it has got to, and what it has gained on the way.</summary>
/// <param name="Promise">The gain, and what the position seems to hold.</param>
public sealed record Plan(Choice Opening, Board AfterOpening, Board Board, float Gain, float Promise);
