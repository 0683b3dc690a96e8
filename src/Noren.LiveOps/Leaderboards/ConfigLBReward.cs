using Tavro.ConfigSystem;

namespace Noren.LiveOps.Leaderboards;

/// <summary>What the ranks from <see cref="From"/> to <see cref="To"/>, both included, win.</summary>
public class ConfigLBRewardRecord
{
    /// <summary>The name of the last row, which takes in all further ranks.</summary>
    public const string CatchAll = "Other";

    public string Top = "";
    public int From;
    public int To;
    public string Reward = "";
}

public sealed class ConfigLBReward : ConfigDataTable<ConfigLBRewardRecord>
{
    /// <returns>The last row for a rank that no row covers; null only for an empty table.</returns>
    public ConfigLBRewardRecord? GetRecordByRank(int rank) =>
        Records.FirstOrDefault(row => row.From <= rank && rank <= row.To) ?? Records.LastOrDefault();

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<string>(nameof(ConfigLBRewardRecord.Top), canMulti: false);
    }
}
