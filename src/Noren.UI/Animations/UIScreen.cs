/*
 * Adds a one-time set-up and designer events to the show and hide of the base class. Initialize
 * stores the parameter, marks the screen hidden, then runs Prepare before OnInit. The four step
 * hooks go through Raise, which invokes the designer's event and then writes a trace line.
 */
namespace Noren.UI.Animations;

/// <summary>What popups and views have in common: a parameter, a one-time set-up, and an event for each step.</summary>
public abstract class UIScreen : UIShowable
{
    [Designer] public DesignerEvent OnShowingEvent = new();
    [Designer] public DesignerEvent OnShownEvent = new();
    [Designer] public DesignerEvent OnHidingEvent = new();
    [Designer] public DesignerEvent OnHiddenEvent = new();

    private bool _initialized;

    public object? Parameter { get; protected set; }

    public void Initialize(object? parameter = null)
    {
        if (_initialized)
            return;

        // A null argument keeps a parameter that was set earlier.
        Parameter = parameter ?? Parameter;
        VisibilityState = VisibilityState.Hidden;
        Prepare();
        OnInit();
        // Set last, so a set-up that throws can be tried again by the next call.
        _initialized = true;
    }

    protected virtual void OnInit() => Trace("OnInit");

    protected override void OnShowing() => Raise(OnShowingEvent, "OnShowing");

    protected override void OnShown() => Raise(OnShownEvent, "OnShown");

    protected override void OnHiding() => Raise(OnHidingEvent, "OnHiding");

    protected override void OnHidden() => Raise(OnHiddenEvent, "OnHidden");

    private protected virtual void Prepare() { }

    private protected void Trace(string text) => Zenfo.UI.UIManager.DebugLog(text, this);

    private void Raise(DesignerEvent step, string name)
    {
        step.Invoke();
        Trace(name);
    }
}
