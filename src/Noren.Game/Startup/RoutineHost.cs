namespace Noren.Game.Startup;

/// <summary>Runs routines for modules, which are not components. A routine outlives its module unless the module stops it.</summary>
public sealed class RoutineHost : SingletonMono<RoutineHost>
{
    private readonly Dictionary<IEnumerator<Wait>, Routine> _managed = [];

    public static IEnumerator<Wait> Timer(float seconds, Action<bool>? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke(true);
    }

    public void StartManagedRoutine(IEnumerator<Wait> steps)
    {
        foreach (var ended in _managed.Where(entry => !entry.Value.IsRunning).ToList())
            _managed.Remove(ended.Key);
        _managed[steps] = StartRoutine(steps);
    }

    public void StopManagedRoutine(IEnumerator<Wait> steps)
    {
        if (_managed.Remove(steps, out var routine))
            routine.Stop();
    }
}
