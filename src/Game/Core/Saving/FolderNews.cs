namespace SevenDawns.Game.Core.Saving;

/// <summary>What the player is told of the data folder, once, when it happens.</summary>
public enum FolderNews
{
    /// <summary>The folder was made again, and everything the game holds is in it once more.</summary>
    SavedAnew,

    /// <summary>Another copy of the game holds what is at the folder's name now, so this one saves nothing more there.</summary>
    Taken,
}
