namespace Noren.Engine.Scenes;

/// <summary>Built-in assets by path. The content registers them; each is made on first use.</summary>
public static class Resources
{
    private static readonly SortedDictionary<string, Lazy<Asset>> Entries = new(StringComparer.Ordinal);

    static Resources() => RunState.OnReset(Entries.Clear);

    public static void Register(string path, Func<Asset> create) => Entries[path] = new Lazy<Asset>(create, LazyThreadSafetyMode.None);

    public static void Register(string path, Asset asset) => Entries[path] = new Lazy<Asset>(asset);

    /// <summary>Null when the path holds nothing, or something of another type.</summary>
    public static T? Load<T>(string path) where T : Asset => Entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of the type at the path or in the folder of that name.</summary>
    public static List<T> LoadAll<T>(string path) where T : Asset =>
    [
        .. Entries.Where(entry => entry.Key == path || entry.Key.StartsWith(path + "/", StringComparison.Ordinal))
            .Select(entry => entry.Value.Value)
            .OfType<T>(),
    ];

    /// <summary>Completes in the next frame.</summary>
    public static async Task<T?> LoadAsync<T>(string path) where T : Asset
    {
        await Wait.NextFrame;
        return Load<T>(path);
    }
}
