using Zenfo.Utils;

namespace RuraDe;

/// <summary>The one source of the current time. There is no server time: both corrections are zero.</summary>
public sealed class TimeManager : ManualSingletonMono<TimeManager>
{
    private const long _deltaTime = 0;
    private const long _serverDiffSeconds = 0;

    private Wait _waitForTrigger = Wait.Seconds(1);

    public static long UtcSecondNow => DateUtils.UtcSecondNow - _deltaTime;

    public static long UtcMilisecondNow => DateUtils.UtcMilisecondNow - (_deltaTime * 1000);

    public static DateTime UtcNow => DateUtils.SecondToUtcDate(UtcSecondNow);

    public static long UtcDayNow => UtcSecondNow / DateUtils.TotalSecondsPerDay;

    public long GetNowSeconds() => DateUtils.UtcSecondNow + _serverDiffSeconds;

    public Routine TriggerAfterRoutine(float waitTime, Action? action)
    {
        _waitForTrigger = Wait.Seconds(waitTime);
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return _waitForTrigger;
            action?.Invoke();
        }
    }

    /// <summary>Unlike the routine, this still fires when the manager has gone with its scene.</summary>
    public void TriggerAfterAwait(float waitTime, Action? action) => AfterAwait(waitTime, action).Forget();

    private static async Task AfterAwait(float waitTime, Action? action)
    {
        await Wait.Milliseconds((int)(waitTime * 1000));
        Guard.Run(action);
    }
}
