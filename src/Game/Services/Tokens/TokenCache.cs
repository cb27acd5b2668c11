using System.Security.Cryptography;

namespace SevenDawns.Game.Services.Tokens;

/// <summary>Keeps a sign-in, encrypted, in the preferences, so that the next start needs none.</summary>
/// <param name="configuredKey">Empty for the installation's own key.</param>
public sealed class TokenCache(string configuredKey)
{
    public const string KeyFileName = "SignIn.key";

    private static readonly string[] Keys =
        [nameof(DataKeys.IV), nameof(DataKeys.AccessToken), nameof(DataKeys.AccountId), nameof(DataKeys.TQZId)];

    private readonly AesEncryption cipher = new(configuredKey == "" ? InstallationKey() : configuredKey);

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

    private static string InstallationKey()
    {
        string fresh = AesEncryption.GenerateNewKey();
        try
        {
            string path = DataFolder.PathOf(KeyFileName);
            if (PlainFile.SomethingAt(path) && PlainFile.ReadAllText(path) is var stored && AesEncryption.IsKey(stored))
            {
                return stored;
            }

            DataFolder.Write(KeyFileName, fresh, ownerOnly: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The sign-in will not be remembered: {error.Message}");
        }

        return fresh;
    }

    private string Read(DataKeys key, byte[] iv) => cipher.Decrypt(Preferences.GetString(key.ToString()), iv);
}
