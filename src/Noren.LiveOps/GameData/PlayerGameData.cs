using Noren.LiveOps.GameData;

namespace RuraDe.PlayerData;

/// <summary>Texts and numbers by key, loaded from the server's copy and sent back by the synchronisation.</summary>
public sealed class PlayerGameData
{
    /// <summary>A server copy has been loaded.</summary>
    public Action? OnModelChange;

    public Action<string, string>? OnDataChange;

    /// <summary>The key, the old value and the new one.</summary>
    public Action<string, double, double>? OnDataNumberChange;

    private GameDataModel _model = new();

    public GameDataModel Model => _model;

    /// <summary>A wholly empty copy is a server that has stored nothing yet, and changes nothing.</summary>
    public void Setup(GameDataServerModel? serverModel)
    {
        if (serverModel is null or { Datas.Count: 0, DataNumbers.Count: 0 })
            return;

        _model = new GameDataModel();
        foreach (var (key, text) in serverModel.Datas)
            _model.Datas[key] = text ?? "";
        foreach (var (key, number) in serverModel.DataNumbers)
            _model.DataNumbers[key] = number;
        OnModelChange?.Invoke();
    }

    /// <summary>Reads a text, int, long, float, double, bool or enumeration; anything unreadable gives the default.</summary>
    public T GetData<T>(object key, T defaultValue)
    {
        var name = StoredText.Of(key);
        return _model.Datas.TryGetValue(name, out var text) ? StoredText.Read(name, text.Value, defaultValue) : defaultValue;
    }

    public void SetData(object key, object value) => SetData(StoredText.Of(key), StoredText.Of(value));

    public void SetData(string key, string value)
    {
        _model.Datas[key] = value;
        OnDataChange?.Invoke(key, value);
    }

    public void DeleteData(string key)
    {
        _model.Datas.Remove(key);
        OnDataChange?.Invoke(key, "");
    }

    public double GetDataNumber(string key, double defaultValue = 0) =>
        _model.DataNumbers.TryGetValue(key, out var number) ? number.Value : defaultValue;

    public void SetDataNumber(string key, double value)
    {
        var old = GetDataNumber(key);
        _model.DataNumbers[key] = value;
        OnDataNumberChange?.Invoke(key, old, value);
    }

    public void AddDataNumber(string key, double value) => SetDataNumber(key, GetDataNumber(key) + value);

    public void SubDataNumber(string key, double value) => SetDataNumber(key, GetDataNumber(key) - value);

    public void DeleteDataNumber(string key)
    {
        _model.DataNumbers.Remove(key, out var old);
        OnDataNumberChange?.Invoke(key, old, 0);
    }
}
