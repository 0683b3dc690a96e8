/*
 * Turns moments of the game into events, so that callers need neither event names nor parameter
 * keys. Each method with a body calls a LogEvent overload of the same class, and that choice
 * decides who hears of it: a bare name goes to the analytics service only, a catalogue ID with a
 * parameter list also to the social SDK. Nothing is stored here, and checking the input is left to
 * those overloads.
 */
using System.Globalization;

namespace Noren.Analytics;

public static partial class AnalyticsManager
{
    /// <summary>
    /// The minute is part of the event name, so 5 gives timer_5min_passed, an event of its own;
    /// session is not sent.
    /// </summary>
    public static void LogMinutesPassed(int min, int session) => LogEvent($"timer_{min}min_passed");

    /// <summary>
    /// Only day reaches the event, as in timer_3day_passed; minutes and session are not sent.
    /// </summary>
    public static void LogDaysPassed(int day, int minutes, int session) => LogEvent($"timer_{day}day_passed");

    /// <summary>
    /// The price travels as text, and the invariant culture keeps its decimal point: 1.5 is sent as
    /// "1.5" even where the device would write "1,5".
    /// </summary>
    public static void LogIAPClick(string id, float tonPrice) => LogEvent(
        AnalyticEventID.purchase_chest,
        [new(AnalyticParam.id, id), new(AnalyticParam.value, tonPrice.ToString(CultureInfo.InvariantCulture))]);

    public static void LogIAPFailed(string productId, string error) =>
        LogEvent(AnalyticEventID.purchase_chest_failed, [new(AnalyticParam.id, productId), new(AnalyticParam.context, error)]);

    public static void LogSocialQuestClaim(string questId) =>
        LogEvent(AnalyticEventID.claim_social_quest, [new(AnalyticParam.id, questId)]);

    /// <summary>Counted among the social quests, and told from them by its reward.</summary>
    public static void LogGiftcodeClaim(string code, string rewards) =>
        LogEvent(AnalyticEventID.claim_social_quest, [new(AnalyticParam.id, code), new(AnalyticParam.reward, rewards)]);

    // The moments below have no event in the catalogue: callers may report them, and nothing is sent.

    /// <typeparam name="TRecord">The offer's table record, which this layer does not know.</typeparam>
    public static void LogIAPSuccess<TRecord>(decimal localPrice, TRecord iapRecord, string rewards, bool isFirstTime) { }

    public static void LogIAPOpen() { }

    public static void LogIAPDeferred(string productId) { }

    public static void LogLogin() { }

    public static void LogFriendRemoveRequest(string id) { }

    public static void LogFriendSendGift(string id) { }

    public static void LogFriendSendGiftAll() { }

    public static void LogFriendClaimGift(string id) { }

    public static void LogFriendClaimGiftAll() { }

    public static void LogEventReferralInputCode(string playFabId, string inputCode, int level) { }

    public static void LogEventReferralCodeClaim(string playFabId, int level, string type, string itemId) { }

    public static void LogEventRecruitClaim(string playFabId, int level, int milestone, string itemId) { }

    public static void LogWebEvent(string eventName, string data) { }

    public static void LogInEditor(string text) { }
}
