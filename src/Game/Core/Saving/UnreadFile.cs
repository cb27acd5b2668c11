namespace SevenDawns.Game.Core.Saving;

/// <summary>A save file that could not be used at start.</summary>
/// <param name="Name">Its name in the data folder.</param>
/// <param name="CopyPath">The full path of the copy that was kept of it; null while there is none.</param>
/// <param name="CanBeCopied">False for a folder, a pipe or a device in the file's place, which is left alone for good.</param>
public sealed record UnreadFile(string Name, string? CopyPath, bool CanBeCopied);
