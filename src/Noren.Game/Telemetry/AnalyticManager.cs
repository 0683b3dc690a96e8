/*
 * Turns game happenings into analytics events with their parameters. A currency change either goes
 * straight to SendCurrencyEvent or, when cached, to AnalyticWrapperTidelark, which adds it up and
 * later calls the same method again with needCached false. Each currency event carries both a
 * reason and a broader type, and the two GetByItem overloads derive these: one from a zone's key
 * to a reason, the other from a reason to a type.
 */
namespace Noren.Game.Telemetry;

/// <summary>Reports the economy and the player's progress.</summary>
public static class AnalyticManager
{
    public const string PlayModeDefault = "default";

    /// <summary>With <paramref name="needCached"/>, the amount joins a sum that is sent a moment later.</summary>
    public static void LogAddCurrency(ECurrencyType currency, int amount, eAnalyticItem reason, bool needCached)
    {
        // Tested before the cache, so that a cheat's amount cannot slip into a batch; it leaves
        // only a warning in the log.
        if (reason == eAnalyticItem.CHEAT)
            Log.Warning($"Cheat: Adding {amount} {currency} for reason {reason}");
        else if (needCached)
            AnalyticWrapperTidelark.AddToCurrencyCache(currency, amount, reason, isAdd: true);
        else
            SendCurrencyEvent(AnalyticEventID.resource_source, currency, amount, reason);
    }

    /// <summary>
    /// The amount is passed on unchanged, with no minus sign: the event id, resource_sink as
    /// against resource_source, tells spending from earning.
    /// </summary>
    public static void LogSubCurrency(ECurrencyType currency, int amount, eAnalyticItem reason, bool needCached)
    {
        if (needCached)
            AnalyticWrapperTidelark.AddToCurrencyCache(currency, amount, reason, isAdd: false);
        else
            SendCurrencyEvent(AnalyticEventID.resource_sink, currency, amount, reason);
    }

    /// <summary>
    /// For payments into a zone, where the caller knows the zone but not the reason; the reason is
    /// looked up from the zone's key.
    /// </summary>
    public static void LogSubCurrency(ECurrencyType currency, int amount, ITradeZone zone, bool needCached) =>
        LogSubCurrency(currency, amount, GetByItem(zone), needCached);

    public static void LogLevelUp(int playerLevel) => AnalyticsManager.LogEvent(
        AnalyticEventID.level_start, [new(AnalyticParam.play_mode, PlayModeDefault), new(AnalyticParam.level, playerLevel)]);

    public static void LogUnlock(string objectKey, int stageLevel) =>
        AnalyticsManager.LogEvent(AnalyticEventID.unlock, [new(AnalyticParam.id, objectKey), new(AnalyticParam.index, $"{stageLevel}")]);

    /// <summary>
    /// The option is folded into the id, so object Stand with option 1 is reported as Stand_1. Here
    /// level is that of the upgrade, and index is the stage.
    /// </summary>
    public static void LogUpgrade(string objectId, int upgradeOptionIndex, int stageLevel, int upgradeLevel) =>
        AnalyticsManager.LogEvent(AnalyticEventID.upgrade,
        [
            new(AnalyticParam.id, $"{objectId}_{upgradeOptionIndex}"),
            new(AnalyticParam.level, $"{upgradeLevel}"),
            new(AnalyticParam.index, $"{stageLevel}"),
        ]);

    public static void LogUnlockMap(int mapId) => AnalyticsManager.LogEvent(AnalyticEventID.check_point_1);

    /// <summary>A reason without a type of its own counts as a boost: in play, that is gold paid to open a later building.</summary>
    public static eAnalyticItemType GetByItem(eAnalyticItem itemType) => itemType switch
    {
        eAnalyticItem.MainQuest or eAnalyticItem.Levelup or eAnalyticItem.GachaCostume => eAnalyticItemType.Reward,
        eAnalyticItem.Cashier or eAnalyticItem.Monster => eAnalyticItemType.Continuity,
        _ => eAnalyticItemType.Boost,
    };

    /// <summary>
    /// The key has to match an enum member's name exactly, so renaming a member changes which zones
    /// are recognised. HuntingZone_B gives UnlockMonsterArea; a key not listed gives Unknown, which
    /// the overload above then files as Boost.
    /// </summary>
    public static eAnalyticItem GetByItem(ITradeZone zone) => zone.BuildingKey switch
    {
        nameof(AnalyticBuildingKey.KitchenA_A) or nameof(AnalyticBuildingKey.KitchenA_B) => eAnalyticItem.UnlockMachine,
        nameof(AnalyticBuildingKey.StandA_A) or nameof(AnalyticBuildingKey.StandA_B) => eAnalyticItem.UnlockStand,
        nameof(AnalyticBuildingKey.ManagementDesk) => eAnalyticItem.UnlockCashier,
        nameof(AnalyticBuildingKey.HuntingZone_A) or nameof(AnalyticBuildingKey.HuntingZone_B) => eAnalyticItem.UnlockMonsterArea,
        _ => eAnalyticItem.Unknown,
    };

    private static void SendCurrencyEvent(AnalyticEventID id, ECurrencyType currency, int amount, eAnalyticItem reason)
    {
        // Level and balance are read at the moment of sending. For a batched amount they are
        // therefore those of the time when the batch goes out, not of the time when the coins
        // changed hands.
        var record = GameManager.Instance.ES3Saver;
        AnalyticsManager.LogEvent(id,
        [
            new(AnalyticParam.play_mode, PlayModeDefault),
            new(AnalyticParam.level, record.CurrentPlayerLevel),
            new(AnalyticParam.name, currency.ToString()),
            new(AnalyticParam.amount, amount),
            new(AnalyticParam.balance, record.GetCurrencyBalance(currency)),
            new(AnalyticParam.item, reason.ToString()),
            new(AnalyticParam.item_type, GetByItem(reason).ToString()),
            new(AnalyticParam.booster, nameof(AnalyticBoosterType.None)),
        ]);
    }
}
