namespace SevenDawns.Engine.Storage;

/// <summary>
/// Keeps one process at a time in a data folder, since two would save over each other in silence. The hold is a file in
/// the folder that this process keeps open for itself alone; the system lets go of it when the process ends, however it
/// ends, so a killed game never leaves its folder held.
/// </summary>
public static class FolderLock
{
    public const string FileName = "InUse.lock";

    // The codes of "someone else holds it": a sharing or lock violation on Windows, EWOULDBLOCK on Linux and on macOS.
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private static FileStream? held;
    private static string? heldFolder;

    /// <summary>
    /// Holds the folder, making it when there is none, and lets go of any other that this process held. False when another
    /// process holds it; then nothing in it has been touched. A folder where the hold cannot be made at all, such as one on a
    /// disk that is full or read-only, is played in unguarded, with a warning, as it was before there was a hold.
    /// </summary>
    public static bool TryHold(string folder)
    {
        folder = Path.GetFullPath(folder);
        if (held != null && heldFolder == folder)
        {
            return true;
        }

        Release();
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold it, and works on a disk that can no longer be written.
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Read, Share = FileShare.None };
            if (!OperatingSystem.IsWindows())
            {
                // Whoever may read the file may hold it, and so keep the player out of a folder shared with others.
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            held = new FileStream(path, options);
            heldFolder = folder;
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return false;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The data folder {folder} cannot be kept from other copies of the game: {error.Message}");
        }

        return true;
    }

    /// <summary>Lets go of the folder held, if any, so that another process may have it.</summary>
    public static void Release()
    {
        held?.Dispose();
        (held, heldFolder) = (null, null);
    }

    private static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation
        : error.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : MacWouldBlock);
}
