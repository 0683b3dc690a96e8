namespace Noren.Engine.Scenes;

/// <summary>A recipe for a tree of objects. Nothing in the tree wakes until the whole of it is built and wired.</summary>
public sealed class Template : Asset
{
    private readonly Action<SceneObject> _build;
    private readonly bool _isRect;

    public Template(string name, Action<SceneObject> build)
        : this(name, build, isRect: false)
    {
    }

    private Template(string name, Action<SceneObject> build, bool isRect) => (Name, _build, _isRect) = (name, build, isRect);

    /// <summary>A template whose root is a rectangle: a canvas or something on one.</summary>
    public static Template Ui(string name, Action<SceneObject> build) => new(name, build, isRect: true);

    /// <summary>Builds the tree and wakes it, at <paramref name="position"/> in the world when one is given.</summary>
    public SceneObject Instantiate(Transform? parent = null, Vector2? position = null)
    {
        var root = BuildDormant(parent);
        if (position is { } place)
            root.Transform.Position = place;
        root.Release();
        return root;
    }

    /// <summary>Instantiates and gives the component that the root is known to carry.</summary>
    public T Instantiate<T>(Transform? parent = null, Vector2? position = null) where T : class =>
        Instantiate(parent, position).Require<T>();

    /// <summary>A copy that belongs to no scene and never wakes, for reading designer values.</summary>
    public SceneObject Preview()
    {
        var root = BuildDormant(null);
        root.Transform.Detach();
        return root;
    }

    internal SceneObject BuildDormant(Transform? parent)
    {
        var root = new SceneObject(Name, parent, _isRect || parent is RectTransform);
        root.Hold();
        try
        {
            _build(root);
        }
        catch
        {
            root.DestroyNow();
            throw;
        }

        return root;
    }
}
