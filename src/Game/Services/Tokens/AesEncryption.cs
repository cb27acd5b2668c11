using System.Security.Cryptography;
using System.Text;

namespace SevenDawns.Game.Services.Tokens;

/// <summary>The cipher of the cached sign-in: AES-128 in CBC mode with PKCS#7 padding, written as Base64.</summary>
public sealed class AesEncryption(string key)
{
    private const int BlockBytes = 16;

    public static bool IsKey(string text) => text.Length == BlockBytes && Ascii.IsValid(text);

    public static string GenerateNewKey() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(BlockBytes))[..BlockBytes];

    public static byte[] GenerateNewIV() => RandomNumberGenerator.GetBytes(BlockBytes);

    public string Encrypt(string value, byte[] iv)
    {
        using Aes aes = Cipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(value), iv));
    }

    public string Decrypt(string value, byte[] iv)
    {
        using Aes aes = Cipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(value), iv));
    }

    private Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
