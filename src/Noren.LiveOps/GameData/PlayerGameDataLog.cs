using Noren.LiveOps.GameData;

namespace RuraDe;

/// <summary>The changes that the server has not accepted yet.</summary>
public sealed class PlayerGameDataLog
{
    private const int limitLog = 3000;

    private readonly GameDataLogContainerModel _model = new();
    private readonly HashSet<GameDataLogModel> _listRequesting = [];

    public void AddLogChangeValue<T>(string key, string reason, T oldValue, T newValue)
    {
        var entry = new GameDataLogModel
        {
            Key = key,
            Reason = reason,
            Time = TimeManager.UtcSecondNow,
            OldValue = StoredText.Of(oldValue),
            NewValue = StoredText.Of(newValue),
        };
        if (LogUtils.LogGameDataChangeValue)
            Log.Info($"[LOG] ChangeValue {key} {reason} {entry.OldValue} {entry.NewValue}");

        if (_model.LogModels.Count >= limitLog)
            _model.LogModels.RemoveAt(0);
        _model.LogModels.Add(entry);
    }

    public List<GameDataLogModel> GetLogs() => _model.LogModels.Count > 0 ? _model.LogModels : [];

    public void SetupBeforeRequestSaveData()
    {
        _listRequesting.Clear();
        _listRequesting.UnionWith(_model.LogModels);
    }

    /// <summary>Drops what was sent. Entries made while the request was on its way stay for the next one.</summary>
    public void SetupAfterRequestSaveData()
    {
        _model.LogModels.RemoveAll(_listRequesting.Contains);
        _listRequesting.Clear();
    }
}
