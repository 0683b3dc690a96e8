/*
 * Turns a sequence into a dictionary in a single pass, through two selectors that the caller
 * supplies.
 */
namespace Units.Stages.Modules;

public static class ListParerModule
{
    /// <summary>The first element with a given key wins.</summary>
    public static Dictionary<TKey, TValue> ConvertListToDictionary<T, TKey, TValue>(
        IEnumerable<T> list, Func<T, TKey> keySelector, Func<T, TValue> valueSelector) where TKey : notnull
    {
        var dictionary = new Dictionary<TKey, TValue>();
        // Both selectors run for a repeated key too; TryAdd then drops the later value instead of
        // throwing.
        foreach (var element in list)
            dictionary.TryAdd(keySelector(element), valueSelector(element));
        return dictionary;
    }
}
