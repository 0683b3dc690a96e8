namespace Tavro.LocalPlayerData;

/// <summary>One statistic. It reads its value once and then only writes, so keep one view for each name.</summary>
public sealed class LocalStatistic(string name)
{
    /// <summary>Takes the old value and the new.</summary>
    public Action<int, int>? OnValueChange;

    public int Value { get; private set; } = LocalPlayerData.Statistics.GetStatistic(name);

    public void Update(int value, string reason)
    {
        (var old, Value) = (Value, value);
        OnValueChange?.Invoke(old, value);
        LocalPlayerData.Statistics.UpdateStatistic(new StatisticUpdateData { Name = name, Value = Value });
    }
}
