/*
 * Shows and hides a panel through the steps of UIScreen, with settings read from the
 * UIViewController on the same object. Show calls StopHide and Hide calls StopShow before anything
 * else is decided, so a new request first ends the opposite one. A show that begins may also be
 * recorded in the manager's history.
 */
using Noren.UI.Animations;

namespace Noren.UI.Views;

/// <summary>A full-screen panel. It takes presses only once it has finished showing.</summary>
public class UIView : UIScreen
{
    private UIViewController? _controller;

    public UIViewController Controller => _controller ??= SceneObject.Require<UIViewController>();

    private protected override UIAnimationBehavior ShowSettings => Controller.ShowBehavior;

    private protected override UIAnimationBehavior HideSettings => Controller.HideBehavior;

    private protected override bool DeactivatesWhenHidden => Controller.DeactiveObjectWhenHide;

    /// <summary>
    /// A view that stays active while hidden is judged by its canvas, and counts as not visible
    /// when it has none.
    /// </summary>
    public bool IsVisible() => DeactivatesWhenHidden ? SceneObject.ActiveSelf : Canvas is { Enabled: true };

    /// <summary>Without a parameter the last one is kept.</summary>
    public void Show(object? p = null, bool isBack = false)
    {
        Trace("Show " + SceneObject.Name);
        Parameter = p ?? Parameter;
        StopHide();
        if (!CanShow("View"))
            return;

        // A repeated call on a view that is shown or showing begins nothing, so it adds no second
        // entry to the history. Passing isBack keeps a step back from being recorded as a new
        // step.
        if (!BeginShow())
            Trace((VisibilityState == VisibilityState.Shown ? "View was shown " : "View is showing, pls wait ") + SceneObject.Name);
        else if (Controller.CanGoBack && !isBack)
            Controller.ViewManager?.LastShownView.Push(Controller.ViewName);
    }

    public void Hide(bool instantHide = false, bool isBack = false)
    {
        Trace("Hide View " + SceneObject.Name);
        StopShow();
        if (CanHide(instantHide, nameof(UIView)) && !BeginHide(instantHide))
            Trace("View is hidding, pls wait " + SceneObject.Name);
    }

    public override bool OnBackClick()
    {
        Trace("OnBackClick " + SceneObject.Name);
        Hide();
        return base.OnBackClick();
    }

    private protected override void ShowStopped() => Log.Info("Stop Show");

    private protected override void HideStopped() => Log.Info("Stop Hide" + SceneObject.Name);
}
