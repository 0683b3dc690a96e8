using Noren.LiveOps.Events;

namespace RuraDe;

/// <summary>Counts down to the start of a calendar day, in UTC.</summary>
public sealed class UICountdown : TickingLabel
{
    [Designer] internal DateTime _endTime;

    public static DateTime EpochDayToDateTime(int epochDay) => DateUtils.DayToUtcDate(epochDay);

    public void Setup(int epochDay) => _endTime = EpochDayToDateTime(epochDay);

    public override void Refresh()
    {
        var left = _endTime - TimeManager.UtcNow;
        if (left > TimeSpan.Zero)
            _labelTimeLeft.Text = GameUtils.ParseTimeSpanToText(left);
    }
}
