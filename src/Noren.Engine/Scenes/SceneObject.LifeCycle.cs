namespace Noren.Engine.Scenes;

public sealed partial class SceneObject
{
    // Hooks can start another wave, so each wave borrows a list of its own.
    private static readonly Stack<List<Component>> SpareLists = [];

    private int _holds;
    private bool _isHeld;
    private bool _dying;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether this root object outlives scene loads.</summary>
    public bool IsKept { get; private set; }

    internal bool MayRunHooks => ActiveInHierarchy && !_isHeld && !_dying;

    /// <summary>Lets the tree that this object belongs to outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.IsKept = true;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Refresh();
    }

    public override void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        var doomed = GetComponentsInChildren<Component>(includeInactive: true);
        foreach (var component in doomed)
            component.Die();

        // The hooks may have added to the tree.
        CollectInChildren(doomed, includeInactive: true);
        foreach (var component in doomed)
        {
            component.Die();
            component.MarkDestroyed();
            var owner = component.SceneObject;
            owner._dying = owner.IsDestroyed = true;
            owner.ActiveInHierarchy = false;
        }

        Transform.Detach();
    }

    /// <summary>Keeps the components of this tree from waking until <see cref="Release"/>.</summary>
    internal void Hold()
    {
        _holds++;
        UpdateFlags(null);
    }

    internal void Release()
    {
        _holds--;
        Refresh();
    }

    /// <summary>Settles the flags of the whole tree first, so that every hook sees the final state.</summary>
    internal void Refresh()
    {
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        UpdateFlags(changed);
        foreach (var component in changed)
        {
            if (!component.SceneObject.ActiveInHierarchy)
                component.StopAllRoutines();
            component.Refresh();
        }

        changed.Clear();
        SpareLists.Push(changed);
    }

    private void UpdateFlags(List<Component>? changed)
    {
        var parent = Transform.Parent?.SceneObject;
        var active = ActiveSelf && !IsDestroyed && (parent?.ActiveInHierarchy ?? true);
        var held = _holds > 0 || (parent?._isHeld ?? false);
        if (active == ActiveInHierarchy && held == _isHeld)
            return;

        (ActiveInHierarchy, _isHeld) = (active, held);
        changed?.AddRange(_components);
        foreach (var child in Transform.Children)
            child.SceneObject.UpdateFlags(changed);
    }
}
