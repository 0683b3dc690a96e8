namespace RuraDe;

/// <summary>Counts down to the next Sunday.</summary>
public sealed class UIWeeklyTimeLeft : UITimeLeft
{
    public void Setup(Action? onTick = null, Action? onTimeOut = null) =>
        SetupTimeLeft(GameUtils.GetTimeLeftToEndOfWeek(), onTick, onTimeOut);
}
