/*
 * Owns the static atlas dictionary and hands that same instance to the resource and streaming
 * loaders, so what either registers is visible through GetAtlas. The loaders are created on first
 * use and dropped, along with the registry's contents, when the run state resets.
 */
namespace Tavro.ResourceManager;

/// <summary>The registry of loaded atlases, and the loaders that fill it. A key that failed to load stays empty until cleared.</summary>
public sealed class TavroResourceManager : Component
{
    private static readonly HashSet<string> _neverUnloadAtlas = [];
    private static readonly Dictionary<string, TavroAtlas?> _allAtlas = [];
    private static LoadResourceKit? _resourceKit;
    private static LoadStreamingAssetKit? _streamingAssetKit;
    private static LoadCloudKit? _cloutKit;

    /// <summary>
    /// The dictionary is emptied in place, while dropping the loaders also discards their private
    /// caches.
    /// </summary>
    static TavroResourceManager() => RunState.OnReset(() =>
    {
        _neverUnloadAtlas.Clear();
        _allAtlas.Clear();
        (_resourceKit, _streamingAssetKit, _cloutKit) = (null, null, null);
    });

    public static LoadResourceKit ResourceKit => _resourceKit ??= new LoadResourceKit(_allAtlas);

    public static LoadStreamingAssetKit StreamingAssetKit => _streamingAssetKit ??= new LoadStreamingAssetKit(_allAtlas);

    public static LoadCloudKit CloudKit => _cloutKit ??= new LoadCloudKit();

    public static TavroAtlas? GetAtlas(string key) => _allAtlas.GetValueOrDefault(key);

    public static void AddNerverUnloadAtlas(string? atlasName)
    {
        if (!string.IsNullOrEmpty(atlasName))
            _neverUnloadAtlas.Add(atlasName);
    }

    public static void RemoveNerverUnloadAtlas(string? atlasName) => _neverUnloadAtlas.Remove(atlasName ?? "");

    public void ClearAll()
    {
        // The keys are copied first because the loop removes from the dictionary they come from.
        foreach (var key in _allAtlas.Keys.Except(_neverUnloadAtlas).ToList())
        {
            // Clear also unloads the atlas's bundle; the removal below covers atlases registered
            // when no streaming loader exists.
            _streamingAssetKit?.Clear(key);
            _allAtlas.Remove(key);
        }
    }
}
