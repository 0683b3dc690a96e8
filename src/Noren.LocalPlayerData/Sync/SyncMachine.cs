using Tavro.API;

namespace Tavro.LocalPlayerData;

/// <summary>Collects the newest JSON text of each changed section, as a <see cref="SyncModelRequest"/> takes them.</summary>
public static class SyncMachine
{
    private static readonly Dictionary<string, string> _dctChangeModels = [];
    private static readonly HashSet<string> _lstIgnoreKeys = [];

    static SyncMachine() => RunState.OnReset(() =>
    {
        ClearAll();
        _lstIgnoreKeys.Clear();
        CurrentPlayFabId = null;
    });

    /// <summary>Whose changes these are, for the caller that sends them.</summary>
    public static string? CurrentPlayFabId { get; set; }

    public static IReadOnlyDictionary<string, string> ChangedModels => _dctChangeModels;

    public static void Add(string key, LocalBaseModel? model)
    {
        if (model is not null && !IsIgnoreKey(key))
            _dctChangeModels[key] = WireJson.Write(model);
    }

    /// <summary>The ignored keys stay ignored.</summary>
    public static void ClearAll() => _dctChangeModels.Clear();

    public static void AddIgnoreKey(string key) => _lstIgnoreKeys.Add(key);

    public static bool IsIgnoreKey(string key) => _lstIgnoreKeys.Contains(key);
}
