namespace RuraDe;

public static class GameUtilsCollectionExtension
{
    extension(GameUtils)
    {
        public static List<T> CloneList<T>(List<T> lst) => [.. lst];

        public static bool ContainsIndex<T>(List<T> list, int index) => index >= 0 && index < list.Count;

        /// <summary>Each exception takes one equal element out of the draw.</summary>
        public static T? GetRandomInList<T>(List<T>? lst, List<T>? lstException = null)
        {
            List<T> candidates = [.. lst ?? []];
            foreach (var excluded in lstException ?? [])
                candidates.Remove(excluded);
            return candidates.Count > 0 ? Chance.Pick(candidates) : default;
        }

        /// <summary>Draws a key with a chance in proportion to its rate.</summary>
        public static T? GetRandomKeyInDict<T>(Dictionary<T, float> dctRates) where T : notnull
        {
            var total = dctRates.Values.Sum();
            var draw = Chance.Range(0, total);
            Log.Info($"random Dct value {draw}, max {total}");

            var sum = 0f;
            foreach (var (key, rate) in dctRates)
            {
                sum += rate;
                if (draw <= sum)
                    return key;
            }

            return dctRates.Keys.LastOrDefault();
        }

        /// <summary>Equally long, not empty, and the second holds every element of the first.</summary>
        public static bool IsListContainSameData(List<string>? lstA, List<string>? lstB) =>
            lstA is { Count: > 0 } && lstB?.Count == lstA.Count && lstA.TrueForAll(lstB.Contains);
    }
}
