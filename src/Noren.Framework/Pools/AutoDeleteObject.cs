namespace Zenfo.Utils;

/// <summary>Goes back to its pool, or is destroyed, a set time after each activation.</summary>
public class AutoDeleteObject : Component
{
    public QvObjectPool<AutoDeleteObject>? ObjectPool;

    [Designer] internal float _timeLife;

    public virtual void Delete()
    {
        if (ObjectPool is null)
            SceneObject.Destroy();
        else
            ObjectPool.Remove(this);
    }

    public virtual void ForceDelete()
    {
        CancelCalls();
        Delete();
    }

    protected override void OnEnabled()
    {
        CancelCalls();
        if (_timeLife > 0)
            CallLater(_timeLife, Delete);
    }

    // Taken back early, it would otherwise enter its pool a second time.
    protected override void OnDisabled()
    {
        if (ObjectPool is not null)
            CancelCalls();
    }
}
