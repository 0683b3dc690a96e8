namespace Noren.Game.Advertising;

public sealed partial class AdsInteractableManager
{
    public int GetDailyAdsViewCount(string adsUnitKey) => Record.DailyAdsViewCount.GetValueOrDefault(adsUnitKey);

    /// <summary>Whether another view is allowed today. The first check of a UTC day starts its count; a clock put back does not.</summary>
    public bool CheckDailyAdsViewCount(AdsInteractableSettingSO setting)
    {
        var (key, today) = (setting.AdsUnitKey, TimeManager.UtcDayNow);
        var (counts, resetDays) = (Record.DailyAdsViewCount, Record.DailyAdsLastResetDay);
        counts.TryAdd(key, 0);
        resetDays.TryAdd(key, today);
        if (resetDays[key] < today)
        {
            Log.Info($"Reset daily ads count for {key}: Current day {today}, Last reset day {resetDays[key]}");
            (counts[key], resetDays[key]) = (0, today);
        }

        if (counts[key] < setting.DailyLimit)
            return true;

        Log.Info($"Daily limit reached for {key}: {counts[key]}/{setting.DailyLimit}");
        return false;
    }
}
