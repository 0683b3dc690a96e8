namespace Modules.DesignPatterns.Singletons;

/// <summary>A manager that is found in the scene or else created, and that ends with its scene.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    static SceneSingleton() => RunState.OnReset(() => _instance = null);

    public static T Instance => _instance.IsAlive() ? _instance : FindOrCreate();

    protected override void OnCreated()
    {
        if (!_instance.IsAlive())
            _instance = (T)this;
        else if (_instance != this)
            SceneObject.Destroy();
    }

    private static T FindOrCreate()
    {
        lock (_lock)
            return _instance = SceneObject.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
    }
}
