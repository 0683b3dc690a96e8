using Modules.DesignPatterns.Singletons;

namespace Modules.DesignPatterns.ObjectPools;

/// <summary>Keeps every pool of the game under a key, so that a factory creates it once and anyone can take and return.</summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    private const int DefaultPoolSize = 10;
    private const int MaxPoolSize = 10;

    private readonly Dictionary<string, object> poolDictionary = [];

    /// <summary>Replaces any pool of that key, as each stage load does.</summary>
    public void CreatePool<T>(
        string key, int initialSize, int maxSize, bool isFlexible, Func<T> objectFactory, Transform? parentTransform = null)
        where T : IPoolable =>
        poolDictionary[key] = new ObjectPool<T>(initialSize, maxSize, isFlexible, objectFactory, parentTransform);

    /// <param name="key">The pool to take from.</param>
    /// <param name="objectFactory">Used only when the key has no pool yet.</param>
    /// <returns>Never null from a flexible pool, and all the game's pools are flexible.</returns>
    public T GetObject<T>(string key, Func<T> objectFactory) where T : IPoolable
    {
        if (!poolDictionary.ContainsKey(key))
            CreatePool(key, DefaultPoolSize, MaxPoolSize, isFlexible: true, objectFactory);

        return poolDictionary[key] is ObjectPool<T> pool
            ? pool.GetObject()!
            : throw new InvalidCastException($"The pool with key '{key}' does not match the requested type.");
    }

    public void ReturnObject<T>(string key, T obj) where T : IPoolable => PoolOf<T>(key).ReturnObject(obj);

    public List<T> GetAllObjects<T>(string key) where T : IPoolable => PoolOf<T>(key).GetAllObjects();

    public void ReturnAllObjects<T>(string key) where T : IPoolable => PoolOf<T>(key).ReturnAllObjects();

    public void DestroyPool<T>(string key) where T : IPoolable
    {
        PoolOf<T>(key).DestroyPool();
        poolDictionary.Remove(key);
    }

    private ObjectPool<T> PoolOf<T>(string key) where T : IPoolable =>
        poolDictionary.GetValueOrDefault(key) as ObjectPool<T>
        ?? throw new InvalidOperationException($"Pool with key '{key}' does not exist or is of a different type.");
}
