/*
 * Loads from Resources and remembers the results in four dictionaries. The atlas dictionary is
 * handed in by TavroResourceManager and shared with the streaming loader, so an atlas registered
 * by either is found here without loading. Atlas loads, blocking or awaited, pass through
 * Register, which also prepares the atlas for lookup by name. Sprite sheets and templates are
 * cached privately, under the caller's name for them and not under the path.
 */
namespace Tavro.ResourceManager;

/// <summary>Loads atlases, sprites and templates from the built-in resources, each only once.</summary>
public sealed class LoadResourceKit(Dictionary<string, TavroAtlas?> registry)
{
    private readonly Dictionary<string, TavroAtlas?> _allAtlas = registry;
    private readonly Dictionary<string, Dictionary<string, Sprite>> _allSprites = [];
    private readonly Dictionary<string, Asset?> _allTemplates = [];
    private readonly Dictionary<string, Task<TavroAtlas?>> _isLoadingAtlasFromResource = [];

    public static T? LoadTemplate<T>(string path) where T : Asset => Resources.Load<T>(path);

    public static string? LoadText(string path) => Resources.Load<TextAsset>(path)?.Text;

    /// <summary>
    /// A key registered as null counts as found, so a failed load here is not tried again while the
    /// key stays registered.
    /// </summary>
    public TavroAtlas? LoadAtlas(string path, string key) =>
        _allAtlas.TryGetValue(key, out var atlas) ? atlas : Register(key, Resources.Load<Asset>(path));

    /// <summary>When the routine ends, the atlas is in the registry.</summary>
    public IEnumerator<Wait> LoadAtlasConroutine(string path, string key)
    {
        var load = LoadAtlasAsync(path, key);
        load.Forget();
        yield return Wait.For(load);
    }

    /// <summary>Joins a load of the same key that is under way.</summary>
    public Task<TavroAtlas?> LoadAtlasAsync(string path, string key)
    {
        if (_allAtlas.TryGetValue(key, out var atlas))
            return Task.FromResult(atlas);

        // Callers that arrive during a load share its task, so the path is requested once for them
        // all.
        if (!_isLoadingAtlasFromResource.TryGetValue(key, out var load))
            _isLoadingAtlasFromResource[key] = load = StartLoading(path, key);
        return load;
    }

    /// <summary>The first request for a sheet, named by <paramref name="texture"/>, loads all the sprites at the path.</summary>
    public Sprite? LoadSprite(string path, string texture, string spriteName)
    {
        if (!_allSprites.TryGetValue(texture, out var sheet))
        {
            var sprites = Resources.LoadAll<Sprite>(path).Concat(Resources.LoadAll<SpriteAtlas>(path).SelectMany(atlas => atlas.Sprites));
            // Sprites found directly come first and win over atlas sprites of the same name;
            // without DistinctBy, a repeated name would make ToDictionary throw.
            _allSprites[texture] = sheet = sprites.DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name);
        }

        return sheet.GetValueOrDefault(spriteName);
    }

    /// <summary>
    /// Null results are cached too. A template cached under this name as another type gives null,
    /// not a new load.
    /// </summary>
    public T? LoadTemplate<T>(string path, string templateName) where T : Asset =>
        (_allTemplates.TryGetValue(templateName, out var cached) ? cached : _allTemplates[templateName] = LoadTemplate<T>(path)) as T;

    public async Task<T?> LoadTemplateAsync<T>(string path, string templateName) where T : Asset
    {
        // The awaited result is dropped; the blocking overload below requests the path again and
        // fills the cache.
        if (!_allTemplates.ContainsKey(templateName))
            await Resources.LoadAsync<T>(path);
        return LoadTemplate<T>(path, templateName);
    }

    private async Task<TavroAtlas?> StartLoading(string path, string key)
    {
        Log.Warning("load resource " + path);
        try
        {
            // Nothing found returns null and leaves the key unregistered, unlike LoadAtlas, which
            // registers the null.
            return await Resources.LoadAsync<Asset>(path) is { } loaded ? Register(key, loaded) : null;
        }
        finally
        {
            _isLoadingAtlasFromResource.Remove(key);
        }
    }

    /// <summary>
    /// An asset of another type is registered as null.
    /// </summary>
    private TavroAtlas? Register(string key, Asset? loaded)
    {
        var atlas = loaded as TavroAtlas;
        atlas?.Setup();
        return _allAtlas[key] = atlas;
    }
}
