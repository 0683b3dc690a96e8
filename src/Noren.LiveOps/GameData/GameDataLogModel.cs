namespace RuraDe;

/// <summary>One change of a game-data value. Two entries that read alike are still two changes.</summary>
public sealed class GameDataLogModel
{
    public string Key = "";
    public string Reason = "";

    /// <summary>Unix seconds.</summary>
    public long Time;

    public string OldValue = "";
    public string NewValue = "";

    public string Change => OldValue + " -> " + NewValue;

    public string CreateLogString() => $"{Key}|{Reason}|{Change}|{DateUtils.SecondToUtcDateString(Time)}";
}

public sealed class GameDataLogContainerModel
{
    public Dictionary<string, Dictionary<string, long>> LogNumberReason = [];

    /// <summary>Oldest first.</summary>
    public List<GameDataLogModel> LogModels = [];
}
