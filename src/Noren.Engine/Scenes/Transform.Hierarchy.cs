using System.Runtime.InteropServices;

namespace Noren.Engine.Scenes;

public partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: copy it before adding, moving or destroying children at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children?.Count ?? 0;

    /// <summary>
    /// Renewed in an object and everything under it when the parents above them, or the groups, animators or canvases on that
    /// chain, change, so that each sprite and canvas keeps the group, animator or canvas it found above itself until then.
    /// </summary>
    internal int Lineage { get; private set; }

    /// <summary>The place among the parent's children. Writing takes the object out of the order and inserts it there.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Transform GetChild(int index) => Children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The descendant at a path of names such as "Body/Head".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.SceneObject.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{SceneObject} cannot be placed under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent);

        // What is drawn under it may sort in another group, or follow another animator or canvas, now. A new object or a
        // destroyed one changes no one else's.
        RenewLineage();
        if (keepWorldPose)
        {
            var parentScale = parent?.WorldScale ?? Vector2.One;
            (Position, Rotation) = (position, rotation);
            if (parentScale is { X: not 0, Y: not 0 })
                LocalScale = scale / parentScale;
        }

        SceneObject.Refresh();
    }

    internal void RenewLineage()
    {
        Lineage++;
        foreach (var child in Children)
            child.RenewLineage();
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
            SceneLoader.Roots.Add(SceneObject);
        else
            (parent._children ??= []).Add(this);
        MarkStale();
    }

    internal void Detach()
    {
        if (Parent is null)
            SceneLoader.Roots.Remove(SceneObject);
        else
            Parent._children!.RemoveSame(this);
        Parent = null;
    }
}
