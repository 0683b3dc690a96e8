/*
 * Keeps the remote parameters current and reads them as typed values. Init registers the defaults
 * and starts a fetch without waiting for it; FetchDataAsync then activates what came and raises
 * OnDataLoaded, or raises OnDataFailed. Reading is separate and does not wait for a fetch:
 * TryGetValue asks the source for the key's text, and Convert parses it.
 */
using System.Globalization;
using Zenfo.Utils;

namespace Noren.Analytics;

/// <summary>Fetches and activates the remote values, and converts them to the type that is asked for.</summary>
public sealed class RemoteConfigService : ManualSingletonMono<RemoteConfigService>
{
    public event Action? OnDataLoaded;

    public event Action? OnDataFailed;

    private static IRemoteConfigSource Source => Services.Get<IRemoteConfigSource>();

    public void Init(IReadOnlyDictionary<string, object> defaultValues)
    {
        Source.SetDefaults(defaultValues);
        FetchDataAsync().Forget();
    }

    public async Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        if (await Fetch())
        {
            // Listeners of OnDataLoaded may read values straight away, so activation has to be
            // complete before the event is raised.
            await Source.ActivateAsync();
            Log.Info($"Remote data loaded and ready for use. Last fetch time {Source.LastFetchTime:u}.");
            OnDataLoaded?.Invoke();
        }
        else
        {
            Log.Error("Get RemoteConfig failed, load default value");
            OnDataFailed?.Invoke();
        }
    }

    /// <summary>
    /// A missing key gives 0, false or null, which can look like a real value; TryGetValue tells
    /// the two apart.
    /// </summary>
    public T? GetValue<T>(string key) => TryGetValue(key, out T? value) ? value : default;

    /// <returns>False when the service has no value for the key, or one that is no <typeparamref name="T"/>.</returns>
    public bool TryGetValue<T>(string key, out T? value)
    {
        var converted = Convert(Services.Find<IRemoteConfigSource>()?.GetText(key), typeof(T));
        // Unboxing needs the exact type, so Convert must return a boxed T and not merely a number
        // that would fit.
        value = converted is null ? default : (T)converted;
        return converted is not null;
    }

    private static async Task<bool> Fetch()
    {
        try
        {
            await Source.FetchAsync(cacheAge: TimeSpan.Zero);
        }
        catch (Exception exception)
        {
            Log.Error("Retrieval hasn't finished. " + exception.Message);
            return false;
        }

        // A fetch can end without an exception and still not have succeeded, so the status
        // decides.
        if (Source.LastFetchStatus != FetchStatus.Success)
            Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {Source.LastFetchStatus}");
        return Source.LastFetchStatus == FetchStatus.Success;
    }

    private static object? Convert(string? text, Type type)
    {
        // NaN and infinity can be parsed, but count as no number.
        double? number = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && double.IsFinite(d)
            ? d
            : null;
        // Read as an int, "2.9" gives 2; read as a bool, "0" gives false and "2" gives true. A
        // long is parsed directly first, because a double would round 9007199254740993 to
        // 9007199254740992.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : number is null ? null : number != 0,
            TypeCode.Double => number,
            TypeCode.Single => (float?)number,
            TypeCode.Int32 => (int?)number,
            TypeCode.Int64 => long.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : (long?)number,
            TypeCode.String => text,
            _ => throw new NotSupportedException(
                $"Kiểu dữ liệu {type.Name} không được hỗ trợ. Chỉ hỗ trợ: bool, double, float, int, long, string"),
        };
    }
}
