namespace Zenfo.Utils;

/// <summary>A service that a scene has to provide: code never creates it.</summary>
public abstract class ManualSingletonMono<T> : Component where T : ManualSingletonMono<T>
{
    private static T? _instance;
    private static bool _applicationIsQuitting;

    static ManualSingletonMono() => RunState.OnReset(() => (_instance, _applicationIsQuitting) = (null, false));

    /// <summary>Null, with a warning, while none is placed. Code that may run without one asks <see cref="IsInstanceValid"/>.</summary>
    public static T Instance
    {
        get
        {
            if (!_instance.IsAlive())
                Log.Warning("Cannot find Object with type " + typeof(T).FullName);
            return _instance.OrNull()!;
        }
    }

    public static bool IsInstanceValid() => !_applicationIsQuitting && _instance.IsAlive();

    protected override void OnCreated()
    {
        if (_instance.IsAlive())
        {
            Log.Warning("Already has intsance of " + typeof(T).FullName);
            Destroy();
            return;
        }

        _instance = this as T;
        if (_instance is null)
            Log.Error("Awake xong van NULL " + typeof(T).FullName);
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    protected override void OnQuit() => _applicationIsQuitting = true;
}

/// <summary>A service that is found in the scene or else created, and that ends with its scene. Duplicates are left alone.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    private static T? singleton;

    static SingletonMono() => RunState.OnReset(() => singleton = null);

    public static T Instance =>
        singleton.IsAlive() ? singleton : singleton = SceneObject.Find<T>() ?? new SceneObject($"[@{typeof(T).Name}]").Add<T>();

    public static bool IsInstanceValid() => singleton.IsAlive();

    /// <summary>Takes the mark of a created instance off its object's name.</summary>
    public void Clear() => SceneObject.Name = typeof(T).Name;
}

/// <summary>A plain service, made on first use and kept for the whole run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? _instance;

    static Singleton() => RunState.OnReset(() => _instance = null);

    public static T Instance => _instance ??= new T();
}
