/*
 * Opens popups by name from the database, reusing the object made on the first request. ShowPopup
 * takes the cached controller or instantiates the template, names it, caches it and hands it the
 * parameter; if that popup is still hiding, the WaitToShow routine shows it afterwards. The two
 * dictionaries share their keys and are filled together. Entries stay in them after a popup is
 * destroyed, so a lookup has to be followed by a test for life, and a dead entry is replaced on
 * the next request.
 */
using Noren.UI.Animations;
using Zenfo.UI;

namespace Noren.UI.Popups;

/// <summary>Makes each popup when it is first asked for, and keeps it for the next time.</summary>
public sealed partial class UIPopupManager : Component
{
    [Designer] public UIPopupDatabase database = null!;
    [Designer] public Transform popupsContainer = null!;

    private readonly Dictionary<string, UIPopup> _dictPopup = [];
    private readonly Dictionary<string, UIPopupController> _dictPopupControllers = [];
    /// <summary>
    /// Names whose showing waits for a hide to end; UIManager.ShowPopupWaitToHide polls it through
    /// IsWaitingToShow.
    /// </summary>
    private readonly HashSet<string> _waitingToShow = [];

    static UIPopupManager() => RunState.OnReset(() => (OnAnyPopupShow, OnAddVisiblePopup, OnRemoveVisiblePopup) = (null, null, null));

    public static event Action? OnAnyPopupShow;

    /// <summary>Whether a popup is on its way in or out, and so not yet where its words will stand.</summary>
    public bool IsAnyMoving
    {
        get
        {
            foreach (var popup in _dictPopup.Values)
            {
                if (popup.VisibilityState is VisibilityState.Showing or VisibilityState.Hiding)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Whether a popup is on its way in or up, over what the screen shows behind it.</summary>
    public bool IsAnyUp
    {
        get
        {
            foreach (var popup in _dictPopup.Values)
            {
                // Hiding is left out: a popup on its way out no longer counts as up, though
                // IsAnyMoving still reports it.
                if (popup.VisibilityState is VisibilityState.Showing or VisibilityState.Shown)
                    return true;
            }

            return false;
        }
    }

    /// <summary>There is nothing to prepare: each popup is made on its first request.</summary>
    public void Initialize()
    {
    }

    public void ShowPopup(string popupName, object? parameter = null)
    {
        var controller = GetPopupFromCacheOrCreate(popupName, parameter);
        if (!controller.IsAlive())
        {
            Log.Error("Cannot get or create popup " + popupName);
            return;
        }

        // UIPopupController.Show turns down a popup that is hiding, so the request is kept in a
        // routine instead.
        if (controller.IsHidding)
            StartRoutine(WaitToShow(controller, parameter));
        else
            controller.Show(parameter);
        OnAnyPopupShow?.Invoke();
    }

    public void ShowMessageDialog(
        string title, string message, UIMessageBox.MessageBoxType type, UIMessageBox.OnMessageBoxAction? callback) =>
        ShowPopup(nameof(UIPopupName.MessageBox),
            new UIMessageBox.Param
            {
                MessageTitle = title,
                MessageBody = message,
                MessageBoxType = type,
                OnMessageBoxActionCallback = callback,
            });

    public UIPopupController GetPopupFromCacheOrCreate(string popupName, object? parameter = null)
    {
        // A destroyed popup is still in the cache; OrNull drops it, so that a new one is made and
        // takes its place.
        if (GetPopupController(popupName).OrNull() is { } cached)
            return cached;

        var controller = CreateDefaultPopup(popupName);
        var popup = controller.Popup;
        // WaitToShow and the closed event read the name back from the object, so it must equal the
        // cache key.
        controller.SceneObject.Name = popupName;
        (_dictPopupControllers[popupName], _dictPopup[popupName]) = (controller, popup);
        // Comes after caching, so that a lookup of this name made from within finds this popup and
        // doesn't make a second.
        popup.Initialize(parameter);
        return controller;
    }

    public UIPopupController CreateDefaultPopup(string popupName)
    {
        if (database.Database.FirstOrDefault(link => link.name == popupName) is not { } link)
        {
            Log.Error("Not found popup in database: " + popupName);
            throw new InvalidOperationException(popupName + " Not found popup in database!");
        }

        var made = link.Template.Instantiate(popupsContainer);
        if (!made.TryGetComponent(out UIPopupController? controller))
        {
            made.DestroyNow();
            Log.Error("Cannot instance " + popupName);
            throw new InvalidOperationException(popupName + " doesn't have component UIPopupController!");
        }

        // Showing needs the manager for the popup's place in the order and for the list of visible
        // popups.
        controller.Initialize(this);
        return controller;
    }

    public UIPopupController? GetPopupController(string popupName) =>
        Find(_dictPopupControllers, popupName, "No PopupController with name ");

    public UIPopup? GetPopup(string popupName) => Find(_dictPopup, popupName, "No Popup with name ");

    public IEnumerator<Wait> WaitToShow(UIPopupController controller, object? parameter)
    {
        // Read now, because the object may be destroyed by the time the hide ends.
        var popupName = controller.SceneObject.Name;
        _waitingToShow.Add(popupName);
        while (controller.IsAlive() && controller.IsHidding)
            yield return Wait.NextFrame;
        _waitingToShow.Remove(popupName);

        // A popup that destroys itself after hiding has to be made anew.
        (controller.OrNull() ?? GetPopupFromCacheOrCreate(popupName, parameter)).Show(parameter);
    }

    public void HidePopup(string popupName, bool instant = false)
    {
        Log.Info("HidePopup " + popupName);
        GetPopupController(popupName).OrNull()?.Hide(instant);
    }

    public void HideAllPopups() => ForEachController(controller => controller.Hide(true));

    /// <summary>
    /// Runs 0.01 seconds later on the popups cached by then, so one first opened in between is
    /// included.
    /// </summary>
    public void DestroyAllPopups() => CallLater(0.01f, WaitDestroyAllDialog);

    /// <summary>
    /// A manager switched off reports no waiting, so a name still in the set can't hold up a
    /// caller.
    /// </summary>
    internal bool IsWaitingToShow(string popupName) => IsActiveAndEnabled && _waitingToShow.Contains(popupName);

    private void WaitDestroyAllDialog() => ForEachController(controller =>
    {
        if (controller.DestroyOnLoadScene)
            controller.DoDestroy();
        else
            controller.Hide(true);
    });

    private void ForEachController(Action<UIPopupController> visit)
    {
        // A copy, since a popup may open another as it goes.
        foreach (var controller in _dictPopupControllers.Values.ToArray())
        {
            if (controller.IsAlive())
                visit(controller);
        }
    }

    private T? Find<T>(Dictionary<string, T> cache, string popupName, string complaint) where T : class
    {
        // A miss is normal on a first request, so it goes to DebugLog, which writes nothing.
        if (!cache.TryGetValue(popupName, out var found))
            UIManager.DebugLog(complaint + popupName, this);
        return found;
    }
}
