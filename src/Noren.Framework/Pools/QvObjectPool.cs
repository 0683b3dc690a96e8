/*
 * Reuses copies of a template by switching them off and on. _allObjs lists the copies made or
 * preloaded, and _inActiveObjs stacks the idle ones. Get makes a new copy only when that stack is
 * empty; Remove and RemoveAll push copies back through Idle.
 */
namespace Zenfo.Utils;

/// <summary>A pool of one template's copies; the last one removed is the first handed out again.</summary>
public sealed class QvObjectPool<T> where T : Component
{
    private readonly Template? _template;
    private readonly Transform? _container;
    private readonly List<T> _allObjs = [];
    private readonly Stack<T> _inActiveObjs = [];

    public QvObjectPool(Template? template, Transform? container, IEnumerable<T>? preloaded = null)
    {
        (_template, _container) = (template, container);
        // Preloaded copies go straight to idle, so Get hands them out before it copies the
        // template.
        foreach (var obj in preloaded ?? [])
        {
            _allObjs.Add(obj);
            Idle(obj);
        }
    }

    public T? Get()
    {
        if (!_inActiveObjs.TryPop(out var obj))
        {
            obj = QvUtils.InstantiateObject<T>(_template, _container);
            if (obj is null)
                return null;
            _allObjs.Add(obj);
        }

        obj.SceneObject.SetActive(true);
        return obj;
    }

    public void Remove(T? obj)
    {
        if (!obj.IsAlive())
            return;

        obj.Transform.SetParent(_container);
        Idle(obj);
    }

    public void RemoveAll()
    {
        foreach (var obj in _allObjs)
        {
            // An idle copy is already inactive, so this test keeps it from being pushed twice.
            if (obj.IsAlive() && obj.SceneObject.ActiveSelf)
                Idle(obj);
        }
    }

    private void Idle(T obj)
    {
        obj.SceneObject.SetActive(false);
        _inActiveObjs.Push(obj);
    }
}
