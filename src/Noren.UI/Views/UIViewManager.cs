namespace Noren.UI.Views;

/// <summary>Finds the views below it by name and keeps one of them on screen.</summary>
public sealed class UIViewManager : Component
{
    private readonly Dictionary<string, UIViewController> _dictUiView = [];
    private readonly Stack<string> _lastShownView = [];

    /// <summary>The names of the views shown so far, for a caller that wants to go back.</summary>
    public Stack<string> LastShownView => _lastShownView;

    public void Initialize()
    {
        _dictUiView.Clear();
        foreach (var controller in GetComponentsInChildren<UIViewController>(includeInactive: true))
        {
            controller.Initialize(this);
            if (!_dictUiView.TryAdd(controller.ViewName, controller))
                Log.Error($"{controller} is a second view named {controller.ViewName}.");
        }
    }

    public void InitAllViews()
    {
        foreach (var (viewName, controller) in _dictUiView)
        {
            if (controller.View is { } view)
                view.Initialize();
            else
                Log.Error(viewName + " not found");
        }
    }

    public UIViewController? ShowView(string viewName, object? ps = null, bool isBack = false)
    {
        if (GetViewControllerByName(viewName) is not { } controller)
            return null;

        HideOthersView(viewName);
        controller.Show(ps, isBack);
        return controller;
    }

    public void HideView(string viewName, bool instantHide = false) => GetViewControllerByName(viewName)?.Hide(instantHide);

    public void HideOthersView(string viewName)
    {
        foreach (var (name, controller) in _dictUiView)
        {
            if (controller.OrNull()?.View is not { } view)
            {
                Log.Error($"view {name} do not have ViewController or UiView");
                return;
            }

            // A view asked for in this same frame is not visible yet, but would be in the next.
            if (name != viewName && (view.IsVisible() || view.IsShowRunning))
                controller.Hide();
        }
    }

    public UIViewController? GetViewControllerByName(string viewName)
    {
        if (!_dictUiView.TryGetValue(viewName, out var controller))
            Log.Error("No ViewController with name " + viewName);
        return controller;
    }

    public T? GetViewByName<T>(string viewName) where T : UIView => GetViewControllerByName(viewName)?.View as T;

    protected override void OnCreated() => Initialize();
}
