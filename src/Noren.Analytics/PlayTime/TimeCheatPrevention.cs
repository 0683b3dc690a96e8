namespace Noren.Analytics;

/// <summary>The clock of the play-time milestones. There is no server time to check it against, so it trusts the device.</summary>
public sealed class TimeCheatPrevention
{
    public DateTime GetDateTimeUTC() => Time.UtcNow;
}
