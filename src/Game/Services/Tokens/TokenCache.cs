using System.Security.Cryptography;

namespace SevenDawns.Game.Services.Tokens;

/// <summary>
/// Keeps a sign-in, encrypted, in the preferences, so that the next start needs none. A cache on the installation's own key
/// keeps that key in the data folder, and writes it there again when the folder is made again, so that the stored sign-in
/// still reads.
/// </summary>
public sealed class TokenCache
{
    public const string KeyFileName = "SignIn.key";

    private static readonly string[] Keys =
        [nameof(DataKeys.IV), nameof(DataKeys.AccessToken), nameof(DataKeys.AccountId), nameof(DataKeys.TQZId)];

    private readonly AesEncryption cipher;

    /// <summary>The installation's key as this cache kept it, and the data folder that it was kept in.</summary>
    private (string Folder, string Key)? kept;

    /// <param name="configuredKey">Empty for the installation's own key.</param>
    public TokenCache(string configuredKey)
    {
        cipher = new AesEncryption(configuredKey == "" ? InstallationKey() : configuredKey);
        if (kept != null)
        {
            FolderWriteBack.WritingBack += WriteBackKey;
        }
    }

    public static void ClearPreferences() => Array.ForEach(Keys, Preferences.DeleteKey);

    public void Store(UserData user)
    {
        byte[] iv = AesEncryption.GenerateNewIV();
        Preferences.SetString(nameof(DataKeys.IV), Convert.ToBase64String(iv));
        Preferences.SetString(nameof(DataKeys.AccessToken), cipher.Encrypt(user.AccessToken, iv));
        Preferences.SetString(nameof(DataKeys.AccountId), cipher.Encrypt(user.AccountId, iv));
        Preferences.SetString(nameof(DataKeys.TQZId), cipher.Encrypt(user.TQZId, iv));
    }

    /// <summary>Null when there is no whole sign-in. A damaged one is cleared, or it would fail at every start.</summary>
    public UserData? Load()
    {
        if (!Keys.All(Preferences.HasKey))
        {
            return null;
        }

        Log.Info("Read in keys.");
        try
        {
            byte[] iv = Convert.FromBase64String(Preferences.GetString(nameof(DataKeys.IV)));
            var user = new UserData(Read(DataKeys.AccessToken, iv), Read(DataKeys.AccountId, iv), Read(DataKeys.TQZId, iv));

            // Stored before such ids made a token malformed.
            return ServerText.Letters(user.AccountId) > Jwt.LongestId || ServerText.Letters(user.TQZId) > Jwt.LongestId
                ? throw new FormatException("The stored sign-in names an account id that is too long.")
                : user;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            Log.Warning("The stored sign-in could not be read, and has been cleared.");
            ClearPreferences();
            return null;
        }
    }

    /// <summary>
    /// The key kept in <see cref="KeyFileName"/>, made and kept there when there is none. What stands there and is not a
    /// key is refused as a save would be: a plain file is copied aside and then replaced, anything else is left as it is,
    /// and the sign-in is then not remembered. The title tells of either.
    /// </summary>
    private string InstallationKey()
    {
        string fresh = AesEncryption.GenerateNewKey();
        try
        {
            string path = DataFolder.PathOf(KeyFileName);
            if (PlainFile.SomethingAt(path))
            {
                if (StoredKey(path) is { } stored)
                {
                    kept = (DataFolder.Root, stored);
                    return stored;
                }

                if (!KeptAside())
                {
                    return fresh;
                }
            }

            DataFolder.Write(KeyFileName, fresh, ownerOnly: true);
            kept = (DataFolder.Root, fresh);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The sign-in will not be remembered: {error.Message}");
        }

        return fresh;
    }

    /// <summary>The key that the file holds; null, with a warning, when it holds none or cannot be read.</summary>
    private static string? StoredKey(string path)
    {
        try
        {
            if (PlainFile.ReadAllText(path) is var stored && AesEncryption.IsKey(stored))
            {
                return stored;
            }

            Log.Warning($"{KeyFileName} cannot be used: it is not a key.");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"{KeyFileName} cannot be used: {error.Message}");
        }

        return null;
    }

    /// <summary>Copies the file that is not a key aside, and tells the title. False when no copy could be made.</summary>
    private static bool KeptAside()
    {
        bool plain = FileManager.IsPlainFile(KeyFileName);
        string? copy = plain ? DamagedCopy.Make(KeyFileName, ownerOnly: true) : null;
        UnreadFiles.Tell(new UnreadFile(KeyFileName, copy, plain));
        if (copy == null)
        {
            Log.Warning($"The sign-in will not be remembered: {KeyFileName} is left as it is.");
        }

        return copy != null;
    }

    /// <summary>
    /// Keeps the installation's key again in a data folder made again, so that the stored sign-in still reads, on the data
    /// folder's writer as the saves written back with it; nothing when this cache kept none in this folder. Another cache on
    /// the same key may write it back too, the same bytes.
    /// </summary>
    private void WriteBackKey(Action<string> starting, Action<string, bool> outcome)
    {
        if (kept is not { } key || key.Folder != DataFolder.Root)
        {
            return;
        }

        starting(KeyFileName);
        DataFolder.WriteLater(
            KeyFileName,
            System.Text.Encoding.UTF8.GetBytes(key.Key),
            (_, error) => Log.Warning($"The sign-in will not be remembered: {error.Message}"),
            ownerOnly: true,
            awaited: written => outcome(KeyFileName, written));
    }

    private string Read(DataKeys key, byte[] iv) => cipher.Decrypt(Preferences.GetString(key.ToString()), iv);
}
