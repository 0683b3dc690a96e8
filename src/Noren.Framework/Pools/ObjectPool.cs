namespace Modules.DesignPatterns.ObjectPools;

/// <summary>Hands out idle objects in the order they came back. It keeps no record of those it has handed out.</summary>
public class ObjectPool<T> : ICustomObjectPool<T> where T : IPoolable
{
    private readonly bool isFlexible;
    private readonly int maxSize;
    private readonly Func<T> objectFactory;
    private readonly Transform? parentTransform;
    private readonly Queue<T> poolQueue = [];

    /// <summary>A flexible pool always creates and never destroys; any other keeps at most <paramref name="maxSize"/> idle.</summary>
    public ObjectPool(int initialSize, int maxSize, bool isFlexible, Func<T> objectFactory, Transform? parentTransform = null)
    {
        this.maxSize = maxSize;
        this.isFlexible = isFlexible;
        this.objectFactory = objectFactory;
        this.parentTransform = parentTransform;
        for (var i = 0; i < initialSize; i++)
            poolQueue.Enqueue(CreateObject());
    }

    private bool IsFull => !isFlexible && poolQueue.Count >= maxSize;

    public virtual T? GetObject()
    {
        if (!poolQueue.TryDequeue(out var obj))
        {
            if (IsFull)
                return default;
            obj = CreateObject();
        }

        obj.GetFromPool();
        PlaceUnderParent(obj);
        return obj;
    }

    public virtual void ReturnObject(T obj)
    {
        if (IsFull)
        {
            DestroyObject(obj);
            return;
        }

        obj.ReturnToPool();
        PlaceUnderParent(obj);
        poolQueue.Enqueue(obj);
    }

    /// <summary>A copy of the idle objects.</summary>
    public List<T> GetAllObjects() => [.. poolQueue];

    /// <summary>Puts each idle object through the return step once more.</summary>
    public void ReturnAllObjects()
    {
        for (var left = poolQueue.Count; left > 0; left--)
            ReturnObject(poolQueue.Dequeue());
    }

    public void DestroyPool()
    {
        while (poolQueue.TryDequeue(out var obj))
            DestroyObject(obj);
    }

    private T CreateObject()
    {
        var obj = objectFactory();
        obj.Create();
        PlaceUnderParent(obj);
        return obj;
    }

    private static void DestroyObject(T obj)
    {
        obj.ReturnToPool();
        (obj as Component)?.SceneObject.Destroy();
    }

    private void PlaceUnderParent(T obj)
    {
        if (parentTransform.IsAlive() && obj is Component component)
            component.Transform.SetParent(parentTransform);
    }
}
