namespace Noren.Engine.Storage;

/// <summary>Small settings by key. They are written on request, and when the application is paused or quits.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static JsonStore? _cache;

    static Preferences() => RunState.OnReset(() => _cache = null);

    private static JsonStore Cache => _cache ??= JsonStore.InDataFolder(FileName);

    public static bool HasKey(string key) => Cache.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Cache.Save(key, value);

    public static void SetFloat(string key, float value) => Cache.Save(key, value);

    public static void SetString(string key, string value) => Cache.Save(key, value);

    public static void DeleteKey(string key) => Cache.Delete(key);

    public static void DeleteAll() => Cache.Clear();

    public static void Save()
    {
        if (_cache is { HasUnstoredChanges: true })
            _cache.Store();
    }

    // One setting of another type is no reason to give up the others.
    private static T Get<T>(string key, T fallback) => Cache.TryLoad(key, fallback, out var value) ? value! : fallback;
}
