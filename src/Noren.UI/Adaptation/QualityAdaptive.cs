/*
 * Averages the frame rate and steps QualityManager's level to suit it. OnFrame feeds each frame
 * into the average, while the Adapt routine wakes after each interval and lets Check read and
 * reset it. Check answers whether to go on; once it says no, the component destroys itself.
 */
using System.Diagnostics;

namespace Noren.UI.Adaptation;

/// <summary>Steps the level of detail up or down by the frame rate, and removes itself once that has settled.</summary>
public sealed class QualityAdaptive : Component
{
    private const int SettledAfter = 3;

    [Designer] public float TimeIntervalToAdaptQualitySettings = 5;
    [Designer] public float LowerFPSThreshold = 25;
    [Designer] public float UpperFPSThreshold = 40;

    private int numberOfDataPoints;
    /// <summary>
    /// Moves toward each sample by that sample's share: 30 and then 60 gives 30, then 30 + 30 / 2 =
    /// 45.
    /// </summary>
    private float currentAverageFps;
    /// <summary>
    /// Quiet checks less level changes, so each change puts settling off by one more check. With no
    /// changes, the fourth quiet check ends the watch.
    /// </summary>
    private int stability;
    private bool lastMovementWasDown;
    /// <summary>
    /// Counts reversals. The last movement starts as up, so down, up, down counts 1, 2, 3. It is
    /// tested only after a step down, so flickering ends on the lower level.
    /// </summary>
    private int flickering;

    private static QualityManager Quality => QualityManager.Instance;

    /// <returns>The average since the last check.</returns>
    public float UpdateCumulativeAverageFPS(float newFPS) => currentAverageFps += (newFPS - currentAverageFps) / ++numberOfDataPoints;

    protected override void OnStart() => StartRoutine(Adapt());

    // Scaled time would pass a paused game for an infinitely fast one.
    protected override void OnFrame()
    {
        if (Time.UnscaledDelta > 0)
            UpdateCumulativeAverageFPS(1 / Time.UnscaledDelta);
    }

    [Conditional("DEBUG")]
    private static void Trace(string text) => Log.Info(text);

    private IEnumerator<Wait> Adapt()
    {
        do
            yield return Wait.Seconds(TimeIntervalToAdaptQualitySettings);
        while (Check());
        Destroy();
    }

    /// <returns>Whether to go on watching.</returns>
    private bool Check()
    {
        var fps = currentAverageFps;
        (numberOfDataPoints, currentAverageFps) = (0, 0);
        Trace($"Current Average Framerate is: {fps} stability={stability}");
        if (fps < LowerFPSThreshold && !Quality.IsMinQuality())
        {
            Quality.DecreaseLevel();
            CountChange(down: true);
            Trace($"Reducing Quality Level, now {Quality.GetQualityLevel()}");
            if (flickering > 1)
                Trace($"Flickering detected, staying at {Quality.GetQualityLevel()} to stabilise.");
            return flickering <= 1;
        }

        if (fps > UpperFPSThreshold && !Quality.IsMaxQuality())
        {
            Quality.IncreaseLevel();
            CountChange(down: false);
            Trace($"Increasing Quality Level, now {Quality.GetQualityLevel()}");
            return true;
        }

        // Also reached when the rate is too low at Low or high at High, as no step is left there.
        if (++stability > SettledAfter)
            Trace("Framerate is stable now, removing automatic adaptation.");
        return stability <= SettledAfter;
    }

    private void CountChange(bool down)
    {
        stability--;
        if (down != lastMovementWasDown)
            flickering++;
        lastMovementWasDown = down;
    }
}
