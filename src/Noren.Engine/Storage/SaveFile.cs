namespace Noren.Engine.Storage;

/// <summary>The player's progress: whole records by key, cached in memory until <see cref="Store"/> writes them to save.json.</summary>
public static class SaveFile
{
    public const string FileName = "save.json";

    private static JsonStore? _cache;

    static SaveFile() => RunState.OnReset(() => _cache = null);

    private static JsonStore Cache => _cache ??= JsonStore.InDataFolder(FileName);

    /// <summary>Reads the file now rather than at its first use.</summary>
    public static void Open() => _ = Cache;

    public static bool HasKey(string key) => Cache.HasKey(key);

    /// <summary>Members that the stored record lacks keep the values of a newly constructed one.</summary>
    public static T? Load<T>(string key) => Cache.Load<T>(key);

    public static T Load<T>(string key, T fallback) => Cache.Load(key, fallback)!;

    /// <inheritdoc cref="JsonStore.Load{T}(string, T, Action{System.Text.Json.Nodes.JsonObject})"/>
    public static T? Load<T>(string key, Action<System.Text.Json.Nodes.JsonObject> upgrade) => Cache.Load<T>(key, default, upgrade);

    /// <inheritdoc cref="JsonStore.Save"/>
    public static void Save<T>(string key, T value) => Cache.Save(key, value);

    /// <inheritdoc cref="JsonStore.Store"/>
    public static bool Store() => Cache.Store();
}
