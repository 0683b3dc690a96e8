/*
 * Holds one instance for each T, claimed by whichever comes first: a component that wakes, or a
 * read of Instance that finds or creates one. RunState's reset clears the field, so the next read
 * searches again.
 */
namespace Modules.DesignPatterns.Singletons;

/// <summary>A manager that is found in the scene or else created, and that outlives scene loads.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    /// <summary>
    /// Static fields of a generic class exist once per T, so managers of different types do not
    /// share this lock.
    /// </summary>
    private static readonly Lock _lock = new();
    private static T? _instance;

    static SingletonMono() => RunState.OnReset(() => _instance = null);

    public static T Instance => _instance.IsAlive() ? _instance : FindOrCreate();

    protected override void OnCreated()
    {
        if (!_instance.IsAlive())
        {
            _instance = (T)this;
            SceneObject.KeepAcrossScenes();
        }
        else if (_instance != this)
        {
            // A later duplicate loses its whole scene object, not just this component.
            SceneObject.DestroyNow();
        }
    }

    private static T FindOrCreate()
    {
        lock (_lock)
        {
            _instance = SceneObject.Find<T>();
            if (_instance is null)
            {
                _instance = new SceneObject(typeof(T).Name).Add<T>();
                _instance.SceneObject.KeepAcrossScenes();
            }

            return _instance;
        }
    }
}
