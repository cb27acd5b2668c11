namespace SevenDawns.Game.Core.Saving;

/// <summary>
/// The files that could not be used at start, which the player has not yet been told of: the saves, and the files beside
/// them that the sign-in front end reads before there is a title to tell it on.
/// </summary>
public static class UnreadFiles
{
    private static readonly List<UnreadFile> Untold = [];

    /// <summary>Adds the file, in place of what was to be told of it before.</summary>
    public static void Tell(UnreadFile file)
    {
        Untold.RemoveAll(told => told.Name == file.Name);
        Untold.Add(file);
    }

    /// <summary>A copy of a file still to be told of has been made now.</summary>
    public static void CopyKept(string name, string copyPath)
    {
        if (Untold.FindIndex(file => file.Name == name) is var told and >= 0)
        {
            Untold[told] = Untold[told] with { CopyPath = copyPath };
        }
    }

    /// <summary>The files to tell of, each only once.</summary>
    public static List<UnreadFile> TakeAll()
    {
        List<UnreadFile> files = [.. Untold];
        Untold.Clear();
        return files;
    }

    public static void Reset() => Untold.Clear();
}
