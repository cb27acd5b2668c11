namespace SevenDawns.Workbench.Autoplay;

/// <summary>How a run ended.</summary>
public enum Outcome
{
    Win,
    Death,

    /// <summary>The game stopped answering, or a room would not end.</summary>
    Hang,

    /// <summary>An error cut the run short.</summary>
    Broken,
}
