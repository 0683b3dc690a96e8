/*
 * Holds a popup's settings, which UIPopup reads as it runs, and forwards show and hide only in
 * states that allow them. UIPopupManager calls Initialize right after making the object and then
 * works through this handle.
 */
using Noren.UI.Animations;

namespace Noren.UI.Popups;

public enum AfterHideBehaviour
{
    Disable,
    Destroy,
}

/// <summary>The settings of the popup on the same object, and the manager's handle on it.</summary>
public sealed class UIPopupController : Component
{
    [Designer] public AfterHideBehaviour AfterHideBehaviour;
    [Designer] public bool AlwaysOnTop;
    [Designer] public bool DeactiveObjectWhenHide;
    [Designer] public bool ShowOverlay = true;
    [Designer] public bool CloseByClickOutside = true;
    [Designer] public bool CloseByBackButton = true;
    /// <summary>
    /// Read when DestroyAllPopups runs, not on a scene change: false means an instant hide instead.
    /// </summary>
    [Designer] public bool DestroyOnLoadScene = true;
    [Designer] public bool FadeContent = true;
    [Designer] public UIPopupBehavior ShowBehavior = new(AnimationType.Show);
    [Designer] public UIPopupBehavior HideBehavior = new(AnimationType.Hide);

    private UIPopupManager? _popupManager;

    public UIPopup Popup => SceneObject.Require<UIPopup>();

    public UIPopupManager? PopupManager => _popupManager;

    public bool IsHidding => GetComponent<UIPopup>() is { VisibilityState: VisibilityState.Hiding };

    public void Initialize(UIPopupManager manager) => _popupManager = manager;

    public void Show(object? parameter = null)
    {
        // The request is not kept, so the caller has to wait for the hide to end, as
        // UIPopupManager.WaitToShow does.
        if (IsHidding)
            Log.Info("Popup is hiding, pls wait");
        else
            Popup.Show(parameter);
    }

    public void Hide(bool instantHide = false)
    {
        // A popup still on its way in is left alone, though UIPopup.Hide itself makes no such
        // check.
        if (Popup.VisibilityState == VisibilityState.Shown)
            Popup.Hide(instantHide);
    }

    public void DoDestroy()
    {
        Log.Warning("Destroy " + SceneObject.Name);
        SceneObject.Destroy();
    }
}
