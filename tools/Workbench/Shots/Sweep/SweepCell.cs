namespace SevenDawns.Workbench.Shots.Sweep;

/// <summary>One run of the shots: a shape of window at one size, on one edition, in one language.</summary>
public sealed record SweepCell(WindowShape Shape, Globals.Platform Platform, Vector2 Size, string Locale)
{
    /// <summary>The row of the table it belongs to: every language of a shape, edition and size.</summary>
    public string Row => $"{Shape.Name} {Platform} {Size.X}x{Size.Y}";

    /// <summary>The folder of its pictures and of what it found, under the sweep's own.</summary>
    public string Folder => $"{Shape.Name.Replace(':', '-')}-{Platform}-{Size.X}x{Size.Y}-{Locale}".ToLowerInvariant();

    /// <summary>The shots command for it, which checks every frame but saves only the crowded ones.</summary>
    public string[] Arguments(string root) =>
    [
        "shots", Path.Combine(root, Folder), "--size", $"{Size.X}x{Size.Y}", "--locale", Locale, "--platform", $"{Platform}",
        "--crowded-only", "--pinned-here-only",
    ];
}
