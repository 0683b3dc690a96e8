using System.Globalization;
using Noren.Analytics;
using RuraDe.PlayerData;

namespace RuraDe.Analytics;

/// <summary>The coin, gem and booster events of the live-operations features.</summary>
public static class AnalyticWrapper
{
    private static readonly Dictionary<string, LocalDataKey> _dctBoosterToLocalKey = new()
    {
        ["Booster1"] = LocalDataKey.BuyBoosterX2,
        ["Booster2"] = LocalDataKey.BuyBoosterAuto,
        ["Booster3"] = LocalDataKey.BuyBoosterReduce,
    };

    public static void LogBuyBooster(string boosterId)
    {
        if (_dctBoosterToLocalKey.TryGetValue(boosterId, out var counter))
            LogCounted(counter, AnalyticEventID.first_buy_booster, AnalyticEventID.buy_booster, boosterId);
        else
            Log.Error($"Unknown booster {boosterId}");
    }

    public static void LogClaimRandombooster(string boosterId) => LogCounted(
        LocalDataKey.ClaimRandomboosterCount, AnalyticEventID.first_claim_randombooster, AnalyticEventID.claim_randombooster, boosterId);

    public static void LogEarnCurrency(CurrencyType currencyType, ulong amount, AnalyticReason reason)
    {
        if (Enum.IsDefined(currencyType))
            LogAmount(currencyType == CurrencyType.coin ? AnalyticEventID.earn_coin : AnalyticEventID.earn_gem, amount, reason);
        else
            Log.Error($"Unknown currency type {currencyType}");
    }

    public static void LogSpendCurrency(CurrencyType currencyType, ulong amount, AnalyticReason reason)
    {
        if (Enum.IsDefined(currencyType))
            LogAmount(currencyType == CurrencyType.coin ? AnalyticEventID.spend_coin : AnalyticEventID.spend_gem, amount, reason);
        else
            Log.Error($"Unknown currency type: {currencyType}");
    }

    public static void LogClaimIap(string productId, string? rewards)
    {
        foreach (var item in GameUtils.ConvertStringToListItems(rewards) ?? [])
        {
            if (item.ItemType == nameof(ItemType.Gem))
                LogEarnCurrency(CurrencyType.gem, (ulong)item.Quantity, AnalyticReason.Iap);
        }
    }

    public static void LogClaimMailReward(string? rewards)
    {
        foreach (var item in GameUtils.ConvertStringToListItems(rewards) ?? [])
        {
            if (item.ItemType == nameof(ItemType.Gem))
                LogEarnCurrency(CurrencyType.gem, (ulong)item.Quantity, AnalyticReason.Mail);
            else if (item.ItemType == nameof(ItemType.Coin))
                LogEarnCurrency(CurrencyType.coin, (ulong)item.Quantity, AnalyticReason.Mail);
        }
    }

    private static void LogCounted(LocalDataKey counter, AnalyticEventID first, AnalyticEventID again, string boosterId)
    {
        // The sink drops an event without an id; counting it anyway would report the next real first time as a repeat.
        if (string.IsNullOrEmpty(boosterId))
        {
            Log.Error($"Booster event {first} without an id");
            return;
        }

        var count = Math.Max(0, LocalDataManager.LoadPlayerPref<int>(counter));
        AnalyticsManager.LogEvent(count == 0 ? first : again, AnalyticParam.id, boosterId);
        LocalDataManager.SavePlayerPref(counter, count + 1);
    }

    private static void LogAmount(AnalyticEventID eventId, ulong amount, AnalyticReason reason) => AnalyticsManager.LogEvent(
        eventId,
        new AnalyticsManager.Param(AnalyticParam.value, amount.ToString(CultureInfo.InvariantCulture)),
        new AnalyticsManager.Param(AnalyticParam.context, reason.ToString()));
}

public static class AnalyticWrapperBooster;

public static class AnalyticWrapperCurrency;
