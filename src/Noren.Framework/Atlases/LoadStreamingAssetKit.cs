using Noren.Engine.Storage;

namespace Tavro.ResourceManager;

/// <summary>Loads atlases from the bundles that ship with the game. A bundle's atlas is the folder in it of the same name.</summary>
public sealed class LoadStreamingAssetKit(Dictionary<string, TavroAtlas?> registry)
{
    private readonly Dictionary<string, TavroAtlas?> _allAtlas = registry;
    private readonly Dictionary<string, Task<AssetBundle?>> _isBundleCreateRequestLoading = [];

    /// <summary>The bundle stays loaded until it is cleared.</summary>
    public async Task<TavroAtlas?> LoadAtlasAsync(string bundleName, Action<float>? loadingProgress = null)
    {
        if (_allAtlas.TryGetValue(bundleName, out var registered))
            return registered;

        var load = Join(bundleName);
        loadingProgress?.Invoke(0);
        var bundle = await load;
        loadingProgress?.Invoke(1);

        var atlas = Register(bundleName, load);
        if (bundle is null)
            Log.Error("Error!!! Bundle null " + bundleName);
        else if (atlas is null && IsRecorded(bundleName, load))
            Log.Error($"bundle allData is null {bundleName}");
        return atlas;
    }

    /// <summary>When the routine ends, the atlas is in the registry and the bundle has been let go.</summary>
    public IEnumerator<Wait> LoadAtlasConroutine(string bundleName)
    {
        if (_allAtlas.ContainsKey(bundleName))
            yield break;

        var load = Join(bundleName);
        yield return Wait.For(load);
        Register(bundleName, load);
        if (IsRecorded(bundleName, load))
            Unload(bundleName);
    }

    public void Clear(string atlasName)
    {
        Unload(atlasName);
        _allAtlas.Remove(atlasName);
    }

    public void ClearAll()
    {
        foreach (var bundleName in _isBundleCreateRequestLoading.Keys.ToList())
            Clear(bundleName);
    }

    private Task<AssetBundle?> Join(string bundleName)
    {
        var path = $"{Application.StreamingAssetsFolder}/Android/{bundleName}";
        if (!_isBundleCreateRequestLoading.TryGetValue(bundleName, out var load))
            _isBundleCreateRequestLoading[bundleName] = load = AssetBundle.LoadAsync(path);
        return load;
    }

    private bool IsRecorded(string bundleName, Task load) => _isBundleCreateRequestLoading.GetValueOrDefault(bundleName) == load;

    // Of those who waited for one load, the first makes the atlas. A load that was cleared meanwhile registers nothing.
    private TavroAtlas? Register(string bundleName, Task<AssetBundle?> load)
    {
        if (_allAtlas.TryGetValue(bundleName, out var atlas) || !IsRecorded(bundleName, load))
            return atlas;

        var assets = load.GetAwaiter().GetResult()?.LoadAll(bundleName);
        return _allAtlas[bundleName] = assets is { Count: > 0 } ? TavroAtlas.Of(bundleName, assets) : null;
    }

    private void Unload(string bundleName)
    {
        if (_isBundleCreateRequestLoading.Remove(bundleName, out var load) && load.IsCompletedSuccessfully)
            load.GetAwaiter().GetResult()?.Unload();
    }
}
