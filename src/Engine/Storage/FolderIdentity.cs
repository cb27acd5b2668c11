namespace SevenDawns.Engine.Storage;

/// <summary>
/// Which folder is at a path, whatever its name: the disk it is on and its number there. Moved away and made again, or
/// replaced by a link to another folder, the path leads to another folder of another identity.
/// </summary>
public readonly record struct FolderIdentity(ulong Device, ulong Number)
{
    // ENOENT, the same on Linux and on macOS.
    private const int NothingThere = 2;

    /// <summary>What stands for the folder on a system that cannot tell folders apart: it is always the same one.</summary>
    private static readonly FolderIdentity Unknown = new(0, 0);

    /// <summary>The folder that the path leads to, following links; null when nothing is there.</summary>
    public static FolderIdentity? Of(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return WindowsFile.Identity(folder) is var (device, number) ? new(device, number) : null;
        }

        if (!UnixFile.Known)
        {
            return Directory.Exists(folder) ? Unknown : null;
        }

        try
        {
            using var opened = UnixFile.OpenFolder(folder);
            (ulong device, ulong number) = UnixFile.Identity(opened);
            return new(device, number);
        }
        catch (IOException error) when (error.HResult == NothingThere)
        {
            return null;
        }
    }

    public override string ToString() => $"{Device}:{Number}";
}
