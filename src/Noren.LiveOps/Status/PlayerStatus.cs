using RuraDe.PlayerData.Model;

namespace RuraDe.PlayerData;

/// <summary>The client's copy of the status, replaced whole by each one that the back end sends.</summary>
public sealed class PlayerStatus
{
    public Action? OnModelChange;

    private StatusModel _statusModel = new();

    public void Setup(StatusModel? statusModel)
    {
        _statusModel = statusModel ?? new();
        OnModelChange?.Invoke();
    }

    /// <summary>Reads the table of the type asked for: int, float, long or double.</summary>
    public T? GetStatus<T>(string key)
    {
        if (Table<T>() is { } table)
            return table.GetValueOrDefault(key);

        Log.Error($"Invalid status type: {typeof(T)}");
        return default;
    }

    public T SetStatus<T>(string key, T value)
    {
        Table<T>()?[key] = value;
        OnModelChange?.Invoke();
        return value;
    }

    private Dictionary<string, T>? Table<T>() =>
        _statusModel.IntStatus as Dictionary<string, T>
        ?? _statusModel.FloatStatus as Dictionary<string, T>
        ?? _statusModel.LongStatus as Dictionary<string, T>
        ?? _statusModel.DoubleStatus as Dictionary<string, T>;
}
