using System.Text.Json;

namespace SevenDawns.Workbench.Shots.Sweep;

/// <summary>What the shots of one cell found, from the line of figures they end with.</summary>
public sealed record CellResult(SweepCell Cell, int Shots, int Crowded, int SmallTexts, int Overflows, int Missing, int Errors)
{
    /// <summary>What the shots printed before their figures, a finding to a line.</summary>
    public IReadOnlyList<string> Findings { get; init; } = [];

    /// <summary>Everything that the cell holds against the screen, each crowded picture counted once.</summary>
    public int Faults => Crowded + SmallTexts + Overflows + Missing + Errors;

    /// <summary>Shots that took no picture or ended without their figures have failed, which counts as an error.</summary>
    public static CellResult From(SweepCell cell, IReadOnlyList<string> printed) =>
        From(cell, printed.LastOrDefault()) with { Findings = [.. printed.SkipLast(1)] };

    public static CellResult From(SweepCell cell, string? lastLine)
    {
        try
        {
            using var figures = JsonDocument.Parse(lastLine ?? "");
            int Figure(string name) => figures.RootElement.GetProperty(name).GetInt32();
            int shots = Figure("shots");
            return new CellResult(cell, shots, Figure("overlaps"), Figure("smallTexts"), Figure("overflows"),
                Figure("missingGlyphs") + Figure("missingTexts"), Figure("errors") + (shots == 0 ? 1 : 0));
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return new CellResult(cell, 0, 0, 0, 0, 0, Errors: 1);
        }
    }
}
