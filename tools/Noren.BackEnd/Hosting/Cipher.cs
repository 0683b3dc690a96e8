using System.Security.Cryptography;
using System.Text;

namespace Noren.BackEnd.Hosting;

/// <summary>The AES key and vector that the back end shares with its clients.</summary>
public sealed class Cipher
{
    public const string KeyVariable = "NOREN_CIPHER_KEY";
    public const string VectorVariable = "NOREN_CIPHER_IV";

    public Cipher(string key, string vector)
    {
        if (Encoding.UTF8.GetByteCount(key) is not (16 or 24 or 32) || Encoding.UTF8.GetByteCount(vector) != 16)
            throw new ArgumentException("The cipher needs a key of 16, 24 or 32 bytes and a vector of 16.");
        (Key, Vector) = (key, vector);
    }

    public string Key { get; }

    public string Vector { get; }

    public static Cipher? FromEnvironment() => Environment.GetEnvironmentVariable(KeyVariable) is { Length: > 0 } key
        ? new Cipher(key, Environment.GetEnvironmentVariable(VectorVariable) ?? "")
        : null;

    /// <summary>Nothing is stored encrypted, so a client and a back end that start together can agree on a new one each time.</summary>
    public static Cipher Random() => new(RandomNumberGenerator.GetHexString(24), RandomNumberGenerator.GetString("0123456789", 16));

    internal byte[] Decrypt(string base64)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key);
        return aes.DecryptCbc(Convert.FromBase64String(base64), Encoding.UTF8.GetBytes(Vector));
    }
}
