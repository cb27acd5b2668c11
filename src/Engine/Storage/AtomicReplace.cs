namespace SevenDawns.Engine.Storage;

/// <summary>Replaces a whole file in one step: whatever goes wrong, it holds either the old contents or the new.</summary>
internal static class AtomicReplace
{
    private const int ReplaceAttempts = 10;

    private static readonly TimeSpan ReplacePause = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// Writes the file, or where it leads when it is a link (see <see cref="ResolvedPath"/>), into the data folder that the
    /// game holds: one gone or another in its place is held first (see <see cref="DataFolder.Hold"/>).
    /// </summary>
    public static void Write(string path, byte[] contents, bool ownerOnly)
    {
        DataFolder.Hold();

        // The draft stands beside the file it replaces, so that the rename stays on one disk.
        string file = ResolvedPath.Of(path).Writable;
        string draft = Draft.For(file);

        // A draft left by a kill would keep its old permissions.
        File.Delete(draft);
        try
        {
            Draft.Fill(Draft.Create(draft, ownerOnly), contents);
            Replace(file, draft);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>
    /// Windows refuses to replace a file that another program has open, as a backup or a synchronising tool has for a moment
    /// after each change; the file is asked for again a few times before that counts as a failure.
    /// </summary>
    private static void Replace(string path, string draft)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(draft, path, overwrite: true);
                return;
            }
            catch (Exception error) when (
                OperatingSystem.IsWindows() && attempt < ReplaceAttempts && DataFolder.IsFileError(error))
            {
                Thread.Sleep(ReplacePause);
            }
        }
    }
}
