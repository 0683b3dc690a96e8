/*
 * Reads texts by key from a JSON file in two steps: FetchAsync parses the file, and ActivateAsync
 * makes the result visible to GetText, which falls back on the defaults. Both do their work before
 * they return.
 */
using System.Globalization;
using System.Text.Json;
using Noren.Engine.Storage;

namespace Noren.Content.LocalServices;

/// <summary>Remote values from an optional JSON object in the data folder. No file is a fetch without values; a bad one fails.</summary>
public sealed class RemoteConfigFile(string path) : IRemoteConfigSource
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, string?> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime LastFetchTime { get; private set; }

    /// <summary>
    /// The invariant culture keeps 0.5 as "0.5" on machines that write a decimal comma.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture));

    public Task FetchAsync(TimeSpan cacheAge)
    {
        try
        {
            // Assigned only after parsing succeeds, so a failure leaves the earlier values and
            // fetch time in place.
            _fetched = File.Exists(path) ? Parse(File.ReadAllText(path)) : [];
            (LastFetchStatus, LastFetchTime) = (FetchStatus.Success, Time.UtcNow);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Disk.IsFailure(exception))
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            LastFetchStatus = FetchStatus.Failure;
        }

        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    public string? GetText(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key);

    /// <summary>
    /// Values may be of mixed kinds: 3 becomes "3" and true becomes "True". Null entries are
    /// dropped, which lets their defaults show through.
    /// </summary>
    private static Dictionary<string, string> Parse(string json) =>
        (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("It holds no object."))
        .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
        .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
}
