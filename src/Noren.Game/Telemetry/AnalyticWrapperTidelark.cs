/*
 * Collects amounts in a dictionary and sends them through AnalyticManager when a timed routine
 * comes round or when a flush is asked for. The first addition starts the routine, and the running
 * flag keeps later ones from starting more. The routine ends once the dictionary is empty, and the
 * next addition starts a new one.
 */
namespace Noren.Game.Telemetry;

/// <summary>Sums currency changes for a moment, so that a stream of coins becomes one event.</summary>
public static class AnalyticWrapperTidelark
{
    private const float LOG_BATCH_INTERVAL = 2f;

    /// <summary>
    /// The direction is part of the key, so earning 50 and spending 20 for one reason stay two
    /// events and do not shrink to 30.
    /// </summary>
    private static readonly OrderedDictionary<(ECurrencyType, eAnalyticItem, bool), CurrencyAnalyticCache> _currencyCache = [];
    private static bool _isLoggingRoutineRunning;

    /// <summary>
    /// Static state can outlast a run. A flag left at true would keep new additions from ever
    /// starting a routine.
    /// </summary>
    static AnalyticWrapperTidelark() => RunState.OnReset(() =>
    {
        _currencyCache.Clear();
        _isLoggingRoutineRunning = false;
    });

    public static void AddToCurrencyCache(ECurrencyType currency, int amount, eAnalyticItem reason, bool isAdd)
    {
        var key = (currency, reason, isAdd);
        // Added as long and then capped: a sum beyond 2147483647 stays at that value and does not
        // wrap round to a negative one.
        long sum = _currencyCache.TryGetValue(key, out var cached) ? cached.TotalAmount : 0;
        _currencyCache[key] = new CurrencyAnalyticCache(currency, int.CreateSaturating(sum + amount), reason, isAdd);

        // The game manager outlives every scene, and so must a batch.
        if (!_isLoggingRoutineRunning)
            GameManager.Instance.StartRoutine(ProcessCurrencyAnalyticsCache());
    }

    public static IEnumerator<Wait> ProcessCurrencyAnalyticsCache()
    {
        // The flag is set only when the routine's body first runs, so a second routine may have
        // been started before that; it ends here.
        if (_isLoggingRoutineRunning)
            yield break;

        _isLoggingRoutineRunning = true;
        try
        {
            while (_currencyCache.Count > 0)
            {
                // The wait counts from the routine's start, not from each addition: an amount that
                // comes in after 1.5 seconds is sent half a second later.
                yield return Wait.Seconds(LOG_BATCH_INTERVAL);
                SendAll(logEach: true);
            }
        }
        finally
        {
            _isLoggingRoutineRunning = false;
        }
    }

    /// <summary>
    /// Leaves a waiting routine alone; it later sends whatever was added since, or finds nothing
    /// and ends.
    /// </summary>
    public static void FlushCurrencyAnalyticsCache()
    {
        SendAll(logEach: false);
        Log.Info("[Analytics] Currency analytics cache flushed");
    }

    private static void SendAll(bool logEach)
    {
        while (_currencyCache.Count > 0)
        {
            // Taken out first, so that an entry which cannot be sent is not tried for ever.
            var (currency, amount, reason, isAdd) = _currencyCache.GetAt(0).Value;
            _currencyCache.RemoveAt(0);

            if (logEach)
            {
                Log.Info(isAdd
                    ? $"[Analytics] Batched Add Currency: {currency} +{amount} ({reason})"
                    : $"[Analytics] Batched Sub Currency: {currency} -{amount} ({reason})");
            }

            // With needCached true the entry would go back into the cache, and this loop would not
            // end.
            if (isAdd)
                AnalyticManager.LogAddCurrency(currency, amount, reason, needCached: false);
            else
                AnalyticManager.LogSubCurrency(currency, amount, reason, needCached: false);
        }
    }

    private readonly record struct CurrencyAnalyticCache(ECurrencyType Currency, int TotalAmount, eAnalyticItem Reason, bool IsAdd);
}
