/*
 * Keeps one UpdateList each for the frame, physics and late steps. The engine hook walks its list,
 * newest entry first, and then raises the matching event, so event subscribers run after the
 * registered objects. The three lists are independent: an object that wants several steps
 * registers for each.
 */
using Noren.Framework.Ticks;
using Zenfo.Utils;

namespace Managers;

/// <summary>Steps the scene's many pooled creatures from three engine hooks instead of three each.</summary>
public sealed class SceneUpdateManager : SingletonMono<SceneUpdateManager>
{
    private readonly UpdateList<ISceneUpdateable> _updateables = new(entry => entry.OnSceneUpdate());
    private readonly UpdateList<ISceneFixedUpdateable> _fixedUpdateables = new(entry => entry.OnSceneFixedUpdate());
    private readonly UpdateList<ISceneLateUpdateable> _lateUpdateables = new(entry => entry.OnSceneLateUpdate());

    public event Action? OnUpdate;
    public event Action? OnFixedUpdate;
    public event Action? OnLateUpdate;

    /// <summary>
    /// Includes destroyed scene elements until a walk reaches and drops them.
    /// </summary>
    public int UpdateableCount => _updateables.Count;

    public int FixedUpdateableCount => _fixedUpdateables.Count;

    public int LateUpdateableCount => _lateUpdateables.Count;

    /// <summary>
    /// Null and objects already in the list are ignored, so registering twice still gives one call
    /// per frame.
    /// </summary>
    public void RegisterUpdate(ISceneUpdateable? updateable) => _updateables.Add(updateable);

    /// <summary>
    /// May be called during a walk: the list shifts its cursor, so no remaining entry is skipped or
    /// called twice.
    /// </summary>
    public void UnregisterUpdate(ISceneUpdateable? updateable) => _updateables.Remove(updateable);

    public void RegisterFixedUpdate(ISceneFixedUpdateable? updateable) => _fixedUpdateables.Add(updateable);

    public void UnregisterFixedUpdate(ISceneFixedUpdateable? updateable) => _fixedUpdateables.Remove(updateable);

    public void RegisterLateUpdate(ISceneLateUpdateable? updateable) => _lateUpdateables.Add(updateable);

    public void UnregisterLateUpdate(ISceneLateUpdateable? updateable) => _lateUpdateables.Remove(updateable);

    protected override void OnFrame()
    {
        _updateables.Walk();
        OnUpdate?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        _fixedUpdateables.Walk();
        OnFixedUpdate?.Invoke();
    }

    protected override void OnLateFrame()
    {
        _lateUpdateables.Walk();
        OnLateUpdate?.Invoke();
    }
}
