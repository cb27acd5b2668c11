namespace SevenDawns.Game.Core.Saving;

/// <summary>
/// Which files could not be written the last time they were saved. Every save tries again, so this clears by itself once
/// the disk takes writes again; the player is told when it starts and when it ends.
/// </summary>
public static class SaveHealth
{
    private static readonly HashSet<string> FailingFiles = [];

    /// <summary>True while the newest save of some file is not on the disk.</summary>
    public static bool Failing => FailingFiles.Count > 0;

    /// <summary>What the player was last told: that saving fails, or nothing (it works).</summary>
    public static bool PlayerKnowsItFails { get; set; }

    public static void Failed(string name) => FailingFiles.Add(name);

    /// <summary>The file holds what was asked of it: written, or deleted as asked.</summary>
    public static void Succeeded(string name) => FailingFiles.Remove(name);

    public static void Reset()
    {
        FailingFiles.Clear();
        PlayerKnowsItFails = false;
    }
}
