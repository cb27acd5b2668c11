namespace SevenDawns.Workbench.Bench;

/// <summary>A published build in a real window.</summary>
/// <param name="TitleMs">From the launch to the first frame of the title.</param>
/// <param name="IdleCpuPercent">Of one core, on the title, drawing included.</param>
public sealed record StartUpFigures(int BareWindowMs, int TitleMs, int IdleCpuPercent, long PeakMiB);
