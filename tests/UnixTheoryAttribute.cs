namespace SevenDawns.Tests;

/// <summary>A table of cases of what only Unix systems have. Elsewhere it is reported as skipped, not passed.</summary>
/// <param name="because">What the other systems lack.</param>
public sealed class UnixTheoryAttribute(string because) : TheoryAttribute
{
    /// <summary>Whether the cases must run as root, as ones that mount a file system do.</summary>
    public bool AsRoot { get; set; }

    public override string? Skip => OperatingSystem.IsWindows() ? $"Unix only: {because}"
        : AsRoot && System.Environment.UserName != "root" ? $"Root only: {because}"
        : base.Skip;
}
