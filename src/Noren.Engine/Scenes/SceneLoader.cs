namespace Noren.Engine.Scenes;

/// <summary>Knows the scenes by name and switches between them at the end of a frame.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Func<IEnumerable<Template>>> Scenes = [];
    private static readonly Queue<SceneLoad> Requests = [];

    static SceneLoader() => RunState.OnReset(() =>
    {
        Scenes.Clear();
        Requests.Clear();
        Roots.Clear();
        SceneLoaded = null;
        ActiveSceneName = "";
    });

    /// <summary>Raised with the scene's name once its objects have woken, before they start.</summary>
    public static event Action<string>? SceneLoaded;

    public static string ActiveSceneName { get; private set; } = "";

    internal static List<SceneObject> Roots { get; } = [];

    /// <summary>A scene is a list of root templates, which wake in that order once all are built.</summary>
    public static void Register(string sceneName, Func<IEnumerable<Template>> roots) => Scenes[sceneName] = roots;

    /// <summary>Logs an error and gives null for an unknown scene.</summary>
    public static SceneLoad? Load(string sceneName, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (!Scenes.ContainsKey(sceneName))
        {
            Log.Error($"There is no scene named '{sceneName}'.");
            return null;
        }

        var request = new SceneLoad(sceneName, mode);
        Requests.Enqueue(request);
        return request;
    }

    /// <summary>Switches at once; for the first scene, before any frame has run.</summary>
    public static void LoadNow(string sceneName) => Activate(new SceneLoad(sceneName, SceneLoadMode.Single));

    internal static void Switch()
    {
        if (Requests.TryPeek(out var request) && request.AllowActivation)
            Guard.Run(Activate, Requests.Dequeue());
    }

    internal static void DestroyEverything()
    {
        DestroyRoots(static root => !root.IsKept);

        // The managers go last, the earliest of them last of all, since the others say goodbye to them.
        foreach (var root in Enumerable.Reverse(Roots).ToList())
            root.DestroyNow();
        DestroyRoots(static _ => true);
    }

    private static void Activate(SceneLoad request)
    {
        request.IsDone = true;
        if (request.Mode == SceneLoadMode.Single)
        {
            DestroyRoots(static root => !root.IsKept);
            ActiveSceneName = request.SceneName;
        }

        var roots = Scenes[request.SceneName]().Select(template => template.BuildDormant(null)).ToList();
        foreach (var root in roots)
            root.Release();
        Guard.RunEach(SceneLoaded, request.SceneName);
    }

    private static void DestroyRoots(Predicate<SceneObject> which)
    {
        // A destruction hook may itself create a root, which must not leak into the next scene.
        const int passes = 4;
        for (var pass = 0; pass < passes && Roots.Exists(which); pass++)
        {
            foreach (var root in Roots.FindAll(which))
                root.DestroyNow();
        }
    }
}
