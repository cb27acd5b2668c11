namespace SevenDawns.Engine.Storage;

/// <summary>Files written under a name where nothing was, whoever else makes files in the folder at the same moment.</summary>
internal static class NewFile
{
    /// <summary>How many numbered names a new file tries before it gives up; far more than a folder ever holds.</summary>
    private const int MostNewNames = 1000;

    // The codes with which the system refuses to make a file that is already there.
    private const int AlreadyThereOnUnix = 17;
    private const int FileExistsOnWindows = unchecked((int)0x80070050);
    private const int AlreadyExistsOnWindows = unchecked((int)0x800700B7);

    /// <summary>See <see cref="DataFolder.WriteNew"/>.</summary>
    public static string Write(string folder, Func<int, string> nameFor, byte[] contents, bool ownerOnly)
    {
        for (int number = 1; number <= MostNewNames; number++)
        {
            string path = Path.Combine(folder, nameFor(number));
            string draft = Draft.For(path);
            if (Path.Exists(path) || Path.Exists(draft))
            {
                continue;
            }

            FileStream stream;
            try
            {
                stream = Draft.Create(draft, ownerOnly);
            }
            catch (IOException error) when (Taken(error, draft, path))
            {
                continue;
            }

            bool moved = false;
            try
            {
                Draft.Fill(stream, contents);
                File.Move(draft, path, overwrite: false);
                moved = true;
                return path;
            }
            catch (IOException error) when (Taken(error, path))
            {
                // Someone else's file got there first; it keeps the name.
            }
            finally
            {
                if (!moved)
                {
                    File.Delete(draft);
                }
            }
        }

        throw new IOException($"No free name was found for {Path.Combine(folder, nameFor(1))} among {MostNewNames}.");
    }

    /// <summary>
    /// Whether a file could not be made because something came to be there first. The error says so; where it does not, what
    /// is there says so, unless a writer beside this one has moved it on by now.
    /// </summary>
    private static bool Taken(IOException error, params string[] paths) =>
        error.HResult is AlreadyThereOnUnix or FileExistsOnWindows or AlreadyExistsOnWindows || paths.Any(Path.Exists);
}
