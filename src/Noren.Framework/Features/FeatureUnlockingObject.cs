/*
 * Switches a target object on or off by comparing the system's level with a required one. It
 * registers with the system, which then calls ApplyChange whenever the level is set, and it leaves
 * the system's list when destroyed.
 */
namespace Tavro.FeatureUnlocking;

public sealed class FeatureUnlockingObject : Component
{
    [Designer] internal SceneObject _target = null!;
    [Designer] internal int _requireLevel = 1;

    public int RequireLevel => _requireLevel;

    public void ApplyChange()
    {
        if (FeatureUnlockingSystem.Instance is { } system)
            _target.SetActive(system.CurrentLevel >= _requireLevel);
    }

    protected override void OnCreated() => Register();

    // Once more, in case the system woke after this object.
    protected override void OnStart() => Register();

    protected override void OnEnabled() => ApplyChange();

    protected override void OnDestroyed()
    {
        if (FeatureUnlockingSystem.IsInstanceValid())
            FeatureUnlockingSystem.Instance.RemoveObject(this);
    }

    private void Register()
    {
        if (FeatureUnlockingSystem.Instance is not { } system)
            return;

        // AddObject ignores an object it already holds, so registering from both OnCreated and
        // OnStart leaves one entry.
        system.AddObject(this);
        ApplyChange();
    }
}
