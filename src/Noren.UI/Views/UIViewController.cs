/*
 * Joins a view to the manager that finds it by name. The manager calls Initialize first, and Show
 * and Hide then go on to the view, or do nothing when there is none.
 */
using Noren.UI.Animations;

namespace Noren.UI.Views;

/// <summary>The name and settings of the view on the same object.</summary>
public sealed class UIViewController : Component
{
    [Designer] public string ViewName = "";
    [Designer] public bool CanGoBack = true;
    [Designer] public bool DeactiveObjectWhenHide;
    [Designer] public UIAnimationBehavior ShowBehavior = new(AnimationType.Show);
    [Designer] public UIAnimationBehavior HideBehavior = new(AnimationType.Hide);

    private UIViewManager? _viewManager;
    private UIView? _view;

    /// <summary>
    /// Looks again on each read until a view is found, and then keeps it.
    /// </summary>
    public UIView? View => (_view ??= GetComponent<UIView>()).OrNull();

    /// <summary>
    /// Null until Initialize has run. A view shown before that is not recorded in the history.
    /// </summary>
    public UIViewManager? ViewManager => _viewManager;

    public void Initialize(UIViewManager viewManager) => _viewManager = viewManager;

    public void Show(object? ps = null, bool isBack = false) => View?.Show(ps, isBack);

    public void Hide(bool instantHide = false) => View?.Hide(instantHide);
}
