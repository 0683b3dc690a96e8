/*
 * Writes values as JSON to Preferences and keeps the live objects in a static cache that loads
 * consult first. The overloads only build the key, from the enum name or with a player id before
 * it, and end in the two WithCustomKey methods.
 */
using Noren.Engine.Storage;
using Tavro.API;

namespace RuraDe.PlayerData;

/// <summary>Small values kept on the device as JSON preferences. Each key is read from storage once; nothing here throws.</summary>
public sealed class LocalDataManager : ManualSingletonMono<LocalDataManager>
{
    private static readonly Dictionary<string, object?> _dctCahce = [];

    /// <summary>
    /// The cache is static, so it would otherwise carry values over a reset.
    /// </summary>
    static LocalDataManager() => RunState.OnReset(ClearDataOnLogout);

    /// <summary>
    /// Player p1 with VibrationSetting gives p1_VibrationSetting; a null id gives
    /// _VibrationSetting.
    /// </summary>
    public static string GetPlayerLocalKey(string? playerId, LocalDataKey key) => $"{playerId}_{key}";

    public static bool SavePlayerPref(LocalDataKey key, object? objData) => SavePlayerPrefWithCustomKey(key.ToString(), objData);

    public static bool SavePlayerPref(string? playerId, LocalDataKey key, object? objData) =>
        SavePlayerPrefWithCustomKey(GetPlayerLocalKey(playerId, key), objData);

    public static bool SavePlayerPrefWithCustomKey(string key, object? objData)
    {
        try
        {
            // Serialising comes first, so a value that cannot be written leaves both storage and
            // cache as they were.
            var json = WireJson.Write(objData);
            // The check looks at the end of the key, so the form with a player id before it is
            // caught too.
            Log.Info($"LocalData: playerPref save {key}, {(IsCredential(key) ? "(protected)" : json)}");
            Preferences.SetString(key, json);
            // The cache holds the object itself, not a copy: changing it later alters what loads
            // return, but not what is stored.
            _dctCahce[key] = objData;
            Preferences.Save();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Error! save local failed {key}, error: {exception}");
            return false;
        }
    }

    public static T? LoadPlayerPref<T>(LocalDataKey key) => LoadPlayerPrefWithCustomKey<T>(key.ToString());

    public static T? LoadPlayerPref<T>(string? playerId, LocalDataKey key) =>
        LoadPlayerPrefWithCustomKey<T>(GetPlayerLocalKey(playerId, key));

    public static T? LoadPlayerPrefWithCustomKey<T>(string key)
    {
        try
        {
            // A null result is cached as well, so the key's presence decides here, not its value.
            if (!_dctCahce.TryGetValue(key, out var value))
                _dctCahce[key] = value = WireJson.Read<T>(Preferences.GetString(key));
            // The cached value must fit the type asked for now: an int saved and then loaded as
            // long fails this cast, which logs an error and returns 0.
            return (T?)value;
        }
        catch (Exception exception)
        {
            Log.Error($"Error!!! Can't load key {key}: {exception}");
            return default;
        }
    }

    /// <summary>Forgets what was read; the stored values stay.</summary>
    public static void ClearDataOnLogout() => _dctCahce.Clear();

    // Whoever knows the custom id can log in as the player.
    private static bool IsCredential(string key) => key.EndsWith(nameof(LocalDataKey.CustomId), StringComparison.Ordinal);
}
