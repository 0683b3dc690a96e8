namespace Noren.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. The engine calls the hooks that a subclass overrides.</summary>
public abstract partial class Component : SceneElement
{
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform of an object that lives on a canvas.</summary>
    public RectTransform RectTransform => (RectTransform)SceneObject.Transform;

    [field: Designer]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between the enabled and disabled hooks.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Runs the routine's first step now. It ends when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls back after scaled time, also while inactive, unless cancelled or destroyed first.</summary>
    public void CallLater(float seconds, Action call) => DelayedCalls.Add(this, seconds, call);

    /// <summary>Cancels this component's delayed calls: those to one operation, or all.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Once, when the object is first active; designer fields are set by then. Runs on a disabled component too.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnTriggerEnter(BoxCollider other) { }

    protected virtual void OnTriggerStay(BoxCollider other) { }

    protected virtual void OnTriggerExit(BoxCollider other) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }
}
