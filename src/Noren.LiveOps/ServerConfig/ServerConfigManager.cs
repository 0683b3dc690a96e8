namespace RuraDe;

/// <summary>The configuration that came with the login, or the defaults until then.</summary>
public static class ServerConfigManager
{
    static ServerConfigManager() =>
        RunState.OnReset(() => (PlayfabTitleConfig, ServerGameConfig, OnEarningBoostEnabled) = (new(), new(), null));

    /// <summary>Raised with the answer each time the boost is asked about, changed or not.</summary>
    public static event Action<bool>? OnEarningBoostEnabled;

    public static PlayfabTitleConfigContainer PlayfabTitleConfig { get; private set; } = new();

    public static ServerGameConfig ServerGameConfig { get; private set; } = new();

    public static void Setup(PlayfabTitleConfigContainer? configs) => PlayfabTitleConfig = configs ?? new();

    public static void Setup(ServerGameConfig? configs) => ServerGameConfig = configs ?? new();

    /// <summary>Strictly between two moments in Unix seconds.</summary>
    public static bool IsEventRunning(long timeStart, long timeEnd)
    {
        var now = DateUtils.UtcSecondNow;
        return timeStart < now && now < timeEnd;
    }

    public static bool IsEventEarningBoostRunning()
    {
        var running = ServerGameConfig.EarningBoostConfig is { } boost && IsEventRunning(boost.TimeStart, boost.TimeEnd);
        OnEarningBoostEnabled?.Invoke(running);
        return running;
    }

    public static bool IsEventSpecialOfferRunning() =>
        ServerGameConfig.EventSpecialOfferConfig is { } offer && IsEventRunning(offer.TimeStart, offer.TimeEnd);

    public static float GetCurrentEarningBoost() =>
        IsEventEarningBoostRunning() && ServerGameConfig.EarningBoostConfig is { } boost ? boost.Multiplier : 1;
}
