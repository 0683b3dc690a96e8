/*
 * Fills one prize row from its record: the rank text, the medal toggle and the rewards parsed from
 * the reward text. UILBRewardItemList calls Setup for each row it hands to its scroll list.
 */
using Noren.LiveOps.Leaderboards;
using Tavro.UI;

namespace RuraDe;

/// <summary>A row of the leaderboard's prizes: the ranks, their medal and what they win.</summary>
public class UILBRewardItem<T> : Component where T : ConfigLBRewardRecord
{
    [Designer] internal QvToggle? _tglTop1;
    [Designer] internal QvToggle? _tglTop2;
    [Designer] internal QvToggle? _tglTop3;
    [Designer] internal QvToggle? _tglTopOther;
    [Designer] internal UIItemList _uiRewardList = null!;
    [Designer] internal Label _txtRank = null!;

    public T? Record { get; private set; }

    public void Setup(T record)
    {
        Record = record;
        // The catch-all test comes first, so that row shows "-" whatever its range. Otherwise 4 to
        // 4 shows "4" and 4 to 10 shows "4-10".
        _txtRank.Text = record switch
        {
            { Top: ConfigLBRewardRecord.CatchAll } => "-",
            _ when record.From == record.To => $"{record.From}",
            _ => $"{record.From}-{record.To}",
        };
        // Only the first rank of the range picks the medal, so a row for 1-3 takes the first one.
        var medal = record.From switch
        {
            1 => _tglTop1,
            2 => _tglTop2,
            3 => _tglTop3,
            _ => _tglTopOther,
        };
        medal?.Show();
        _uiRewardList.Setup(GameUtils.ConvertStringToListItems(record.Reward));
    }
}

public sealed class UILBRewardItem : UILBRewardItem<ConfigLBRewardRecord>;
