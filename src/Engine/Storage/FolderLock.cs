namespace SevenDawns.Engine.Storage;

/// <summary>
/// Keeps one process at a time in a data folder, since two would save over each other in silence. The hold is the folder
/// itself, locked, on Linux and macOS, and everywhere the file <see cref="FileName"/> in it, kept open for this process
/// alone: the folder's lock stays whatever becomes of the file, and the file keeps out older copies that know only it. The
/// system lets go of both when the process ends, however it ends, so a killed game never leaves its folder held.
/// </summary>
public static class FolderLock
{
    public const string FileName = "InUse.lock";

    private static readonly List<IDisposable> Held = [];
    private static string? heldFolder;

    /// <summary>
    /// Why the folder played in is not wholly kept from other copies of the game, as on a disk that takes no lock; null while
    /// it is. The player is to be told, since a second copy could then save over this one.
    /// </summary>
    public static string? Unguarded { get; private set; }

    /// <summary>
    /// Holds the folder, making it when there is none, and lets go of any other that this process held. When another process
    /// holds it, nothing in it has been touched. A folder where a hold cannot be made, or not every one, is played in
    /// unguarded, with a warning and <see cref="Unguarded"/> set, keeping whatever hold it could have.
    /// </summary>
    public static FolderHold Hold(string folder)
    {
        folder = Path.GetFullPath(folder);
        if (heldFolder == folder)
        {
            return Unguarded == null ? FolderHold.Held : FolderHold.Unguarded;
        }

        Release();
        var troubles = new List<string>();
        try
        {
            Directory.CreateDirectory(folder);
            foreach (Func<IDisposable?> spot in SpotsOf(folder))
            {
                if (!TryTake(spot, troubles))
                {
                    Release();
                    return FolderHold.HeldByAnother;
                }
            }
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            troubles.Add(error.Message);
        }

        if (Held.Count > 0)
        {
            heldFolder = folder;
        }

        if (troubles.Count == 0)
        {
            return FolderHold.Held;
        }

        // The folder and the file in it fail alike on a disk that takes no lock, which is said once.
        Unguarded = string.Join(' ', troubles.Distinct());
        Log.Warning($"The data folder {folder} cannot be kept from other copies of the game: {Unguarded}");
        return FolderHold.Unguarded;
    }

    /// <summary>
    /// Holds the folder played in once more, after it was deleted or moved away and made again: the holds went with the
    /// old one.
    /// </summary>
    public static FolderHold HoldAgain(string folder)
    {
        Release();
        return Hold(folder);
    }

    /// <summary>Lets go of the folder held, if any, so that another process may have it.</summary>
    public static void Release()
    {
        foreach (IDisposable hold in Held)
        {
            hold.Dispose();
        }

        Held.Clear();
        (heldFolder, Unguarded) = (null, null);
    }

    /// <summary>
    /// False when another holds the spot. One that cannot be held adds why to the troubles, whatever the reason: a lock call
    /// that fails says nothing of another copy, and refusing the player a folder no one holds would keep them from playing.
    /// </summary>
    private static bool TryTake(Func<IDisposable?> hold, List<string> troubles)
    {
        try
        {
            if (hold() is not { } taken)
            {
                return false;
            }

            Held.Add(taken);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            troubles.Add(error.Message);
            return true;
        }
    }

    private static IEnumerable<Func<IDisposable?>> SpotsOf(string folder)
    {
        if (UnixFile.Known)
        {
            yield return () => FolderItself(folder);
        }

        yield return () => LockFile.Hold(Path.Combine(folder, FileName));
    }

    /// <summary>The folder's own lock, which no change to the files in it can take away; null when another holds it.</summary>
    private static IDisposable? FolderItself(string folder)
    {
        var opened = UnixFile.OpenFolder(folder);
        if (UnixFile.TryLock(opened))
        {
            return opened;
        }

        opened.Dispose();
        return null;
    }
}
