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
    /// Why the folder played in is not kept from other copies of the game, as on a disk that takes no lock; null while it is.
    /// The player is to be told, since a second copy would then save over this one.
    /// </summary>
    public static string? Unguarded { get; private set; }

    /// <summary>
    /// Holds the folder, making it when there is none, and lets go of any other that this process held. False when another
    /// process holds it; then nothing in it has been touched. A folder where no hold can be made at all is played in
    /// unguarded, with a warning and <see cref="Unguarded"/> set, as it was before there was a hold.
    /// </summary>
    public static bool TryHold(string folder)
    {
        folder = Path.GetFullPath(folder);
        if (heldFolder == folder)
        {
            return true;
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
                    return false;
                }
            }
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            troubles.Add(error.Message);
        }

        if (Held.Count == 0)
        {
            Unguarded = string.Join(' ', troubles);
            Log.Warning($"The data folder {folder} cannot be kept from other copies of the game: {Unguarded}");
            return true;
        }

        heldFolder = folder;
        foreach (string trouble in troubles)
        {
            Log.Info($"The data folder {folder} is held, though {trouble}");
        }

        return true;
    }

    /// <summary>
    /// Holds the folder played in once more, after it was deleted or moved away and made again: the holds went with the
    /// old one. False when another copy took the new folder in the meantime.
    /// </summary>
    public static bool HoldAgain(string folder)
    {
        Release();
        return TryHold(folder);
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

    /// <summary>False when another holds the spot. One that cannot be held at all adds why to the troubles.</summary>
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
