namespace SevenDawns.Game.Services.Tokens;

/// <summary>Asks the companion app for its refresh token, which it leaves on the first line of a file.</summary>
public static class AndroidSilentLogin
{
    private const int LargestFile = 64 * 1024;

    /// <summary>Null when there is none. A file that others could write would let them choose the player's account.</summary>
    public static string? GetRefreshToken(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            if (new FileInfo(path).Length <= LargestFile && OwnedFile.IsTrusted(path))
            {
                return File.ReadLines(path).FirstOrDefault()?.Trim();
            }

            Log.Warning($"[SilentLogin] Ignored {path}: it must be a small, plain file of yours that nobody else can write.");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"[SilentLogin] The companion app's token could not be read. {error.Message}");
        }

        return null;
    }
}
