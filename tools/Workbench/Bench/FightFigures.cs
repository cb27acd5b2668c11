namespace SevenDawns.Workbench.Bench;

/// <summary>One pass of the busiest fight.</summary>
/// <param name="FrameMs">The update and the draw list of each frame while turns are played.</param>
/// <param name="DrawMs">Whole frames at 1080p on the software renderer.</param>
public sealed record FightFigures(
    List<double> FrameMs, double IdleBytesPerFrame, double[] DrawMs, double[] SaveMs, IReadOnlyList<string> Errors);
