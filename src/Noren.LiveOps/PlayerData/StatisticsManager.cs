namespace RuraDe.PlayerData;

/// <summary>The back end names no statistic yet, so a value stands for its number.</summary>
public enum StatisticsType;

public sealed class StatisticsManager
{
    private readonly Dictionary<string, int> _allStatistics = [];

    /// <summary>The name, the old value and the new one.</summary>
    public event Action<string, int, int>? OnStatisticChange;

    /// <summary>Names that the map lacks keep their values; no map at all empties the store.</summary>
    public void Setup(Dictionary<string, int>? statistics)
    {
        if (statistics is null)
            _allStatistics.Clear();
        foreach (var (name, value) in statistics ?? [])
            _allStatistics[name] = value;
    }

    public void UpdateStatistic(string key, int newValue)
    {
        var old = _allStatistics.GetValueOrDefault(key);
        _allStatistics[key] = newValue;
        OnStatisticChange?.Invoke(key, old, newValue);
    }

    public int GetStat(StatisticsType stat) => _allStatistics.GetValueOrDefault(stat.ToString());
}
