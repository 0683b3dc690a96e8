namespace Tavro.Utils;

public class TavroObjectPoolItem : Component
{
    private TavroObjectPool? _poolManager;

    public void Init(TavroObjectPool pool) => _poolManager = pool;

    protected override void OnDisabled()
    {
        // A copy that is still active here is being destroyed, and must not be handed out again.
        if (!SceneObject.ActiveInHierarchy)
            _poolManager.OrNull()?.Disable(this);
    }

    protected override void OnDestroyed() => _poolManager?.Forget(this);
}
