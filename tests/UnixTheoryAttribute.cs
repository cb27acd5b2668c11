namespace SevenDawns.Tests;

/// <summary>A table of cases of what only Unix systems have. Elsewhere it is reported as skipped, not passed.</summary>
/// <param name="because">What the other systems lack.</param>
public sealed class UnixTheoryAttribute(string because) : TheoryAttribute
{
    public override string? Skip => OperatingSystem.IsWindows() ? $"Unix only: {because}" : base.Skip;
}
