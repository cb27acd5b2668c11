namespace SevenDawns.Tests;

/// <summary>A test of what only Unix systems have. Elsewhere it is reported as skipped, not passed.</summary>
/// <param name="because">What the other systems lack.</param>
public sealed class UnixFactAttribute(string because) : FactAttribute
{
    /// <summary>Whether the test must run as root, as one that hands files to other users does.</summary>
    public bool AsRoot { get; set; }

    public override string? Skip => OperatingSystem.IsWindows() ? $"Unix only: {because}"
        : AsRoot && System.Environment.UserName != "root" ? $"Root only: {because}"
        : base.Skip;
}
