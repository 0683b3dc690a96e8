using System.Security.Cryptography;
using System.Text;

namespace Tavro.Crypto;

/// <summary>AES in CBC mode with PKCS#7 padding, as the back end expects it. Key and vector are the UTF-8 bytes of their texts.</summary>
public static class CryptoUtils
{
    public static string EncryptString(string key, string iv, string plainText)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Bytes(plainText), Bytes(iv)));
    }

    public static string DecryptString(string key, string iv, string encryptedText)
    {
        using var aes = Cipher(key);
        using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(Convert.FromBase64String(encryptedText), Bytes(iv))));
        return reader.ReadToEnd();
    }

    public static string GenerateSha256Id(string input) => Convert.ToHexStringLower(SHA256.HashData(Bytes(input)));

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        try
        {
            aes.Key = Bytes(key);
            return aes;
        }
        catch
        {
            aes.Dispose();
            throw;
        }
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
