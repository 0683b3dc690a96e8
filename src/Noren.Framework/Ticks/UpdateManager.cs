/*
 * Raises events at the frame, physics and late steps, and at four fixed periods. OnStart launches
 * one endless routine per period, which waits, hands the current subscribers to Guard.RunEach and
 * waits again.
 */
using Zenfo.Utils;

namespace RuraDe;

/// <summary>The tick service. Timed events follow scaled time, and the first of each comes one period after the start.</summary>
public sealed class UpdateManager : ManualSingletonMono<UpdateManager>
{
    private const float _oneSecond = 1;
    private const float _halfSecond = 0.5f;
    private const float _fiveSeconds = 5;
    private const float _oneMinute = 60;

    /// <summary>
    /// A plain delegate field, so other code can assign it: subscribe with +=, since = would
    /// replace every other subscriber.
    /// </summary>
    public Action? OnLateUpdate;

    /// <summary>
    /// Each Wait is made once and yielded again on every round of its own routine.
    /// </summary>
    private readonly Wait _waitFor1Second = Wait.Seconds(_oneSecond);
    private readonly Wait _waitForHalfSecond = Wait.Seconds(_halfSecond);
    private readonly Wait _waitForFiveSeconds = Wait.Seconds(_fiveSeconds);
    private readonly Wait _waitForOneMinute = Wait.Seconds(_oneMinute);

    public event Action? OnUpdate;
    public event Action? OnFixedUpdate;
    public event Action? OnUpdateSecond;
    public event Action? OnUpdateHalfSecond;
    public event Action? OnUpdateFiveSeconds;
    public event Action? OnUpdateOneMinute;

    protected override void OnStart()
    {
        // The lambda reads the event anew each round. Delegates are immutable, so passing the
        // event's value here would fix the subscribers at those present on start.
        StartRoutine(Every(_waitFor1Second, () => OnUpdateSecond));
        StartRoutine(Every(_waitForHalfSecond, () => OnUpdateHalfSecond));
        StartRoutine(Every(_waitForFiveSeconds, () => OnUpdateFiveSeconds));
        StartRoutine(Every(_waitForOneMinute, () => OnUpdateOneMinute));
    }

    protected override void OnFrame() => OnUpdate?.Invoke();

    protected override void OnPhysicsStep() => OnFixedUpdate?.Invoke();

    protected override void OnLateFrame() => OnLateUpdate?.Invoke();

    private static IEnumerator<Wait> Every(Wait period, Func<Action?> subscribers)
    {
        while (true)
        {
            yield return period;

            // An exception would end the routine, and with it every countdown of the run.
            Guard.RunEach(subscribers());
        }
    }
}
