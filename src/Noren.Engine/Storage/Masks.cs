using System.Security.Cryptography;

namespace Noren.Engine.Storage;

internal static class Masks
{
    // Not drawn from Chance: a mask shows in no outcome, and must not shift the seeded run.
    public static long Next()
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        RandomNumberGenerator.Fill(bytes);
        return BitConverter.ToInt64(bytes);
    }
}
