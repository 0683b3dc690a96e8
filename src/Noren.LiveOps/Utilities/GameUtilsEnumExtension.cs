/*
 * Helpers that read an enum from text, walk its values and count them.
 */
namespace RuraDe;

public static class GameUtilsEnumExtension
{
    extension(GameUtils)
    {
        /// <summary>Reads a name in any case, or a number. Anything else gives the value 0.</summary>
        public static T ParseEnum<T>(string? strValue) where T : struct, Enum
        {
            // A number passes even if no member has it, so "7" gives 7. Null and empty text give 0
            // without a log line.
            if (!Enum.TryParse(strValue, ignoreCase: true, out T value) && !string.IsNullOrEmpty(strValue))
                Log.Error($"Something Wrong!!! Cannot parse enum {typeof(T).FullName}: {strValue}");
            return value;
        }

        public static void ForeachEnum<T>(Action<T>? action) where T : struct, Enum
        {
            // Sorting puts negative values first; GetValues alone would give 0, 1, -1.
            foreach (var value in Enum.GetValues<T>().Order())
                action?.Invoke(value);
        }

        public static int GetEnumLength<T>() where T : struct, Enum => Enum.GetValues<T>().Length;
    }
}
