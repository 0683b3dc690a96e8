namespace Modules.DesignPatterns.Singletons;

/// <summary>A plain manager, made on first use and kept for the whole run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    static Singleton() => RunState.OnReset(() => _instance = null);

    public static T Instance => _instance ?? Create();

    private static T Create()
    {
        lock (_lock)
            return _instance ??= new T();
    }
}
