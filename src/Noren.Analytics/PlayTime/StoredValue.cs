using System.Globalization;
using Noren.Engine.Storage;

namespace Noren.Analytics;

/// <summary>A number that writes itself into the preferences, as text, whenever it is set.</summary>
public sealed class StoredValue<T>(string key, T initialValue = default) where T : struct, INumber<T>
{
    private readonly string _key = key;
    private T _value = initialValue;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            Preferences.SetString(_key, Text);
            Log.Info($"[AnalyticsTimerService] Save {_key} {Text}");
        }
    }

    private string Text => _value.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>A stored text that is no number counts as 0.</summary>
    public void Load()
    {
        var stored = Preferences.GetString(_key, Text);
        _value = T.TryParse(stored, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : T.Zero;
        Log.Info($"[AnalyticsTimerService] Load {_key} {Text}");
    }

    public void Clear() => Value = T.Zero;
}
