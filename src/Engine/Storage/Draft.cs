namespace SevenDawns.Engine.Storage;

/// <summary>
/// The new file in which a write is made before it takes the place of the file it is for. It is only ever created where
/// nothing is, so that it never opens another program's file.
/// </summary>
internal static class Draft
{
    /// <summary>What a draft's name adds to the name of the file it is for.</summary>
    public const string Suffix = ".tmp";

    public static string For(string path) => path + Suffix;

    /// <summary>A new, empty draft; one that only the current user may open when <paramref name="ownerOnly"/> is set.</summary>
    public static FileStream Create(string path, bool ownerOnly)
    {
        if (ownerOnly && OperatingSystem.IsWindows())
        {
            return WindowsPermissions.CreateForUser(path);
        }

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly)
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }

    /// <summary>Writes the contents into a draft just created and closes it, once they are on the disk itself.</summary>
    public static void Fill(FileStream draft, byte[] contents)
    {
        using (draft)
        {
            draft.Write(contents);
            draft.Flush(flushToDisk: true);
        }
    }
}
