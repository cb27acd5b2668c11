namespace SevenDawns.Tests;

/// <summary>A table of cases of what only Unix systems have. Elsewhere it is reported as skipped, not passed.</summary>
/// <param name="because">What the other systems lack.</param>
public sealed class UnixTheoryAttribute(string because) : TheoryAttribute
{
    /// <summary>Whether the test must run as root, as one that hands files to other users does.</summary>
    public bool AsRoot { get; set; }

    /// <summary>A program that the test runs, such as a compiler; without it the test is skipped.</summary>
    public string? Needs { get; set; }

    public override string? Skip => UnixSkip.Why(because, AsRoot, Needs) ?? base.Skip;
}
