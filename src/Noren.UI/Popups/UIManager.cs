/*
 * Offers static calls that pass popups, alerts and loading overlays on to the managers of the one
 * instance in the scene. Calls such as ShowPopup go through Placed, which throws when there is no
 * instance, while the three state properties then answer false and HideAllPopups does nothing.
 * OnPopupOpened follows a ShowPopup call, and UIPopup reports the start of a hide back through
 * RaisePopupClosed. The loading overlay can have a delayed hide pending, which showing without a
 * time or hiding by hand has to cancel.
 */
using Noren.UI.Alerts;
using Noren.UI.Animations;
using Noren.UI.Loading;
using Noren.UI.Popups;
using Zenfo.Utils;

namespace Zenfo.UI;

/// <summary>The one way to open a popup, raise a toast or cover the screen while waiting. It has to be placed in the scene.</summary>
public sealed class UIManager : ManualSingletonMono<UIManager>
{
    [Designer] public bool showDebugLog = true;
    [Designer] public Camera? UICamera;
    [Designer] internal UILoadingManager _uILoadingManager = null!;
    [Designer] internal UIAlertManager _alertManager = null!;
    [Designer] internal UIAlertEffectManager? _alertEffectManager;
    [Designer] internal UIPopupManager _popupManager = null!;

    /// <summary>
    /// Static events outlive the instance, so a reset drops their subscribers.
    /// </summary>
    static UIManager() => RunState.OnReset(() => OnPopupOpened = OnPopupClosed = null);

    public static event Action<string>? OnPopupOpened;

    /// <summary>Raised when a hide starts.</summary>
    public static event Action<string>? OnPopupClosed;

    public static bool IsAnyPopupMoving => Instance?._popupManager is { IsAnyMoving: true };

    public static bool IsAnyPopupUp => Instance?._popupManager is { IsAnyUp: true };

    public static bool IsLoadingShowing => Instance?._uILoadingManager is { IsShowingLoading: true };

    private static UIManager Placed => Instance ?? throw new InvalidOperationException("The scene has no UI facade.");

    public static void ShowPopup(string popupName, object? parameter = null)
    {
        Placed._popupManager.ShowPopup(popupName, parameter);
        // Raised as soon as the request is passed on, so the popup may still be waiting for its
        // last hide to end.
        OnPopupOpened?.Invoke(popupName);
    }

    /// <summary>Completes once this showing has hidden again, and also when it is refused or the popup is destroyed.</summary>
    public static async Task ShowPopupWaitToHide(string popupName, object? parameter = null)
    {
        var manager = Placed._popupManager;
        ShowPopup(popupName, parameter);
        // A popup asked for while hiding shows only after that hide, perhaps as a new object, so
        // neither the lookup nor the count below may come sooner.
        await Wait.Until(() => !manager.IsWaitingToShow(popupName));
        if (manager.GetPopup(popupName) is not { } popup)
            return;

        // Counting hides catches one that is followed by a new showing in the same frame. With 3
        // hides so far, the wait ends at 4; a refused showing does not raise the count and ends on
        // Hidden with no show running.
        var timesHidden = popup.TimesHidden;
        await Wait.Until(() =>
            popup.TimesHidden != timesHidden
            || popup is { IsDestroyed: true } or { VisibilityState: VisibilityState.Hidden, IsShowRunning: false });
    }

    public static void ShowMessage(string title, string message, UIMessageBox.MessageBoxType type = UIMessageBox.MessageBoxType.OK,
        UIMessageBox.OnMessageBoxAction? callback = null) => Placed._popupManager.ShowMessageDialog(title, message, type, callback);

    public static void HideAllPopups()
    {
        if (IsInstanceValid())
            Placed._popupManager.HideAllPopups();
    }

    public static void DestroyAllPopups() => Placed._popupManager.DestroyAllPopups();

    public static UIPopup? GetTopVisiblePopup() => Placed._popupManager.GetTopVisiblePopup();

    /// <summary>Without a time, the overlay stays until <see cref="HideLoading"/>.</summary>
    public static void ShowLoading(float timeToHide = 0, LoadingType type = LoadingType.Visible)
    {
        var facade = Placed;
        facade._uILoadingManager.Show(type);
        // Without a time, a hide left from an earlier call is cancelled: ShowLoading(2) followed a
        // second later by ShowLoading() stays up past the two seconds.
        if (timeToHide > 0)
            facade.CallLater(timeToHide, facade.HideLoadingCallback);
        else
            facade.CancelCalls(facade.HideLoadingCallback);
    }

    public static void HideLoading()
    {
        var facade = Placed;
        // A delayed hide left pending would cut short an overlay shown later.
        facade.CancelCalls(facade.HideLoadingCallback);
        facade.HideLoadingCallback();
    }

    public static void ShowAlertMessage(string message, AlertType type = AlertType.Normal)
    {
        var text = type switch
        {
            AlertType.Normal => message,
            AlertType.Error => "<color=red>" + message,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        Placed._alertManager.ShowAlertMessage(text, type);
    }

    /// <summary>Every step of a popup or view passes here: the place for a breakpoint. It leaves the log alone.</summary>
    public static void DebugLog<T>(string text, T source) where T : Component
    {
    }

    public UIPopup? GetPopup(string popupName) => _popupManager.GetPopup(popupName);

    public void HideLoadingCallback() => _uILoadingManager.Hide();

    /// <summary>Popups outlast a change of scene: whoever wants them gone calls <see cref="DestroyAllPopups"/>.</summary>
    public void OnSceneLoaded(string sceneName)
    {
    }

    /// <summary>
    /// An event can be raised only from its own class, so UIPopup.Hide comes through here, once its
    /// hide has begun.
    /// </summary>
    internal static void RaisePopupClosed(string popupName) => OnPopupClosed?.Invoke(popupName);

    protected override void OnCreated()
    {
        base.OnCreated();
        _popupManager ??= GetComponentInChildren<UIPopupManager>()!;
        _alertManager ??= GetComponentInChildren<UIAlertManager>()!;
        _alertEffectManager ??= GetComponentInChildren<UIAlertEffectManager>();
        // Only a manager found here is hidden; one assigned beforehand keeps the state it has.
        if (_uILoadingManager is null && GetComponentInChildren<UILoadingManager>() is { } found)
            (_uILoadingManager = found).Hide();
    }

    protected override void OnStart() => SceneLoader.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroyed()
    {
        SceneLoader.SceneLoaded -= OnSceneLoaded;
        base.OnDestroyed();
    }
}
