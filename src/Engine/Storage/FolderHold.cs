namespace SevenDawns.Engine.Storage;

/// <summary>What became of a data folder that this process set out to hold against other copies of the game.</summary>
public enum FolderHold
{
    /// <summary>Held: no other copy can play in it while this process runs.</summary>
    Held,

    /// <summary>Another copy holds it, and nothing in it has been touched.</summary>
    HeldByAnother,

    /// <summary>
    /// It cannot be held, or not wholly, as on a disk that takes no lock: it is played in all the same, and
    /// <see cref="FolderLock.Unguarded"/> says why. Whatever hold could be had is kept.
    /// </summary>
    Unguarded,
}
