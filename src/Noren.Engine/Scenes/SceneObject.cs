using System.Diagnostics.CodeAnalysis;

namespace Noren.Engine.Scenes;

/// <summary>A named node of a scene that carries a transform and components.</summary>
public sealed partial class SceneObject : SceneElement
{
    private readonly List<Component> _components = [];

    /// <summary>Under a rectangle, the new object gets a rectangle too.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, parent is RectTransform)
    {
    }

    internal SceneObject(string name, Transform? parent, bool isRect)
    {
        Name = name;
        Transform = isRect ? new RectTransform() : new Transform();
        Transform.SceneObject = this;
        _components.Add(Transform);
        Transform.Attach(parent);
        ActiveInHierarchy = parent?.SceneObject.ActiveInHierarchy ?? true;
        _isHeld = parent?.SceneObject._isHeld ?? false;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public RectTransform RectTransform => (RectTransform)Transform;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Its first sorting group, which drawing looks for up the hierarchy of everything it draws.</summary>
    internal SortingGroup? SortingGroup { get; private set; }

    /// <summary>Its first animator, whose reach culling looks for up the hierarchy of everything it draws.</summary>
    internal Animator? Animator { get; private set; }

    /// <summary>A new object with a rectangle, wherever it is placed.</summary>
    public static SceneObject CreateRect(string name, Transform? parent = null) => new(name, parent, isRect: true);

    /// <summary>The first such component on an active object of the loaded scenes, whether or not it has woken yet.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in SceneLoader.Roots)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in SceneLoader.Roots)
        {
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first active object of that name in the loaded scenes.</summary>
    public static SceneObject? Find(string name) => FindAll<Transform>().Find(found => found.SceneObject.Name == name)?.SceneObject;

    public SceneObject Child(string name, float x = 0, float y = 0)
    {
        var child = new SceneObject(name, Transform);
        if (child.Transform is RectTransform rect)
            rect.AnchoredPosition = new Vector2(x, y);
        else
            child.Transform.LocalPosition = new Vector2(x, y);
        return child;
    }

    /// <summary>Adds a component; <paramref name="configure"/> sets its designer fields before it wakes.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T { SceneObject = this };
        Append(component);
        component.IsBeingConfigured = true;
        configure?.Invoke(component);
        component.IsBeingConfigured = false;
        component.Refresh();
        if (IsDestroyed)
            component.MarkDestroyed();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => GetComponent<T>() ?? Add<T>();

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) is not null;

    /// <summary>For a component that the template is known to carry.</summary>
    public T Require<T>() where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks at this object, then at each ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    /// <summary>Looks at this object, then depth first at its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
                found = child.GetComponentInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to the caller's list, for code that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Copies this object with its descendants and their designer fields; references among them point into the copy.</summary>
    public SceneObject Clone(Transform? parent = null) => Cloner.Clone(this, parent);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Remove(Component component)
    {
        _components.Remove(component);
        if (component == SortingGroup)
        {
            SortingGroup = GetComponent<SortingGroup>();
            Transform.RenewLineage();
        }
        else if (component == Animator)
        {
            Animator = GetComponent<Animator>();
            Transform.RenewLineage();
        }
        else if (component is Canvas)
        {
            Transform.RenewLineage();
        }
    }

    internal Component AddDormant(Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        component.SceneObject = this;
        Append(component);
        return component;
    }

    private void Append(Component component)
    {
        _components.Add(component);
        SortingGroup ??= component as SortingGroup;
        // The sprites under a first animator now have another nearest one, and the canvases under a canvas another outer one.
        if ((Animator is null && component is Animator) || component is Canvas)
            Transform.RenewLineage();
        Animator ??= component as Animator;
    }
}
