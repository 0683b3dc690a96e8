namespace Noren.Analytics;

/// <summary>The outside service from which parameters can be changed without a new build.</summary>
public interface IRemoteConfigSource
{
    FetchStatus LastFetchStatus { get; }

    DateTime LastFetchTime { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Fetched values are not read until they have been activated.</summary>
    Task ActivateAsync();

    /// <returns>The active value or else the registered default, written culture-neutrally; null when the key has neither.</returns>
    string? GetText(string key);
}

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
