/*
 * Keeps statistics as whole numbers by name. Both update overloads end in one write and one Save.
 */
namespace Tavro.LocalPlayerData;

public class PlayerStatistics() : PlayerBase<StatisticsModel>("Statistic")
{
    public int GetStatistic(string name) => Model.Statistics.GetValueOrDefault(name);

    public Dictionary<string, int> GetStatistics(List<string>? lstNames) => Model.Statistics.Pick(lstNames);

    public void UpdateStatistic(StatisticUpdateData? data)
    {
        if (data is not null)
            UpdateStatistic([data]);
    }

    public void UpdateStatistic(List<StatisticUpdateData?>? lst)
    {
        // Returns before Model is touched, so an empty update neither saves nor throws on a
        // section that is not loaded.
        if (lst is null or [])
            return;

        Model.Statistics.Write(lst);
        Save();
    }
}

public sealed class StatisticsModel : LocalBaseModel
{
    public Dictionary<string, int> Statistics = [];
}

public sealed class StatisticUpdateData : NamedValue;
