/*
 * Adds random texts to GameUtils, all built on GenerateRandomString, so its fallback for a bad
 * length reaches the other two as well.
 */
using System.Security.Cryptography;

namespace RuraDe;

/// <summary>Texts that nobody can guess. They come from the system's random source, not from the run's seed.</summary>
public static class RandomTexts
{
    private const string _charset = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz";

    extension(GameUtils)
    {
        public static string GenerateRandomString(int length = 32)
        {
            if (length > 0)
                return RandomNumberGenerator.GetString(_charset, length);

            // Zero or less is logged and gives an empty text, so callers get no exception.
            Log.Error($"Error!!! Can't generate string with lenght {length}");
            return "";
        }

        // The length counts the random part only; separator and UTC seconds come on top.
        public static string GenerateRandomStringWithCurSecond(int length = 32, string splitChar = "") =>
            $"{GameUtils.GenerateRandomString(length)}{splitChar}{GameUtils.GetUnixSecondFromDateTime(Time.UtcNow)}";

        // A length of 8 makes a name of 14 characters.
        public static string CreateRandomNickname(int length = 8) => "Player" + GameUtils.GenerateRandomString(length);
    }
}
