/*
 * Gives the game its remote parameters through static reads that also work before Init and without
 * an instance. Init passes the built-in defaults to RemoteConfigService, which starts the fetch.
 * Read asks that service first and turns to the same built-in table when it gets no usable value,
 * then to the zero of the requested type.
 */
using System.Globalization;
using Zenfo.Utils;

namespace Noren.Analytics;

/// <summary>Typed reads of the remote parameters. Whatever state the service is in, a key falls back on its built-in default.</summary>
public sealed class RemoteConfigWrapper : ManualSingletonMono<RemoteConfigWrapper>
{
    private static readonly Dictionary<RemoteConfigKey, object> _defaultValues = new()
    {
        [RemoteConfigKey.interstitial_rate] = 299,
        [RemoteConfigKey.ads_unlock_level] = 3,
        [RemoteConfigKey.Ads_Coin_Reward_Factor] = 1.0,
    };

    [Designer] internal RemoteConfigService _remoteConfigService = null!;

    private bool _isInit;

    public static bool GetBoolValue(RemoteConfigKey key) => Read(key, false);

    public static int GetIntValue(RemoteConfigKey key) => Read(key, 0);

    /// <summary>
    /// The suffix matters: T is inferred from this argument, and a plain 0 would read the value as
    /// an int.
    /// </summary>
    public static long GetLongValue(RemoteConfigKey key) => Read(key, 0L);

    public static double GetDoubleValue(RemoteConfigKey key) => Read(key, 0.0);

    public static string GetStringValue(RemoteConfigKey key) => Read(key, "");

    public void Init()
    {
        if (_isInit)
            return;

        _isInit = true;
        // Subscribed before Init, since a fetch that completes at once would raise its event
        // during that call.
        _remoteConfigService.OnDataLoaded += LogLoaded;
        _remoteConfigService.OnDataFailed += () => Log.Info("RemoteConfigWrapper: OnDataFailed");
        _remoteConfigService.Init(GetDefaultValues());
    }

    public Dictionary<string, object> GetDefaultValues() =>
        _defaultValues.ToDictionary(entry => entry.Key.ToString(), entry => entry.Value);

    private static T Read<T>(RemoteConfigKey key, T zero)
    {
        if (IsInstanceValid() && Instance._remoteConfigService.TryGetValue(key.ToString(), out T? remote))
            return remote!;

        // The table holds boxed int and double values, so a read as another type must convert: the
        // int 3 of ads_unlock_level becomes a long for GetLongValue, where a plain unboxing cast
        // would throw.
        return _defaultValues.TryGetValue(key, out var builtIn)
            ? (T)Convert.ChangeType(builtIn, typeof(T), CultureInfo.InvariantCulture)
            : zero;
    }

    private static void LogLoaded()
    {
        Log.Info("RemoteConfigWrapper: OnDataLoaded");
        Log.Info($"RemoteConfigWrapper: ads_unlock_level: {GetLongValue(RemoteConfigKey.ads_unlock_level)}");
    }
}
