using Noren.UI.Animations;

namespace Noren.UI.Popups;

// Which popups are up, and in what order they are drawn.
public sealed partial class UIPopupManager
{
    private readonly List<UIPopup> _visiblePopups = [];

    public static event Action<UIPopup>? OnAddVisiblePopup;

    public static event Action<UIPopup>? OnRemoveVisiblePopup;

    /// <summary>The popups that have finished showing, oldest first.</summary>
    public IReadOnlyList<UIPopup> VisiblePopups => _visiblePopups;

    public UIPopup? GetTopVisiblePopup() => _visiblePopups.FindLast(static popup => popup.IsAlive());

    public void AddVisiblePopup(UIPopup popup)
    {
        if (_visiblePopups.Contains(popup))
            return;

        _visiblePopups.Add(popup);
        OnAddVisiblePopup?.Invoke(popup);
    }

    public void RemoveVisiblePopup(UIPopup popup)
    {
        if (_visiblePopups.Remove(popup))
            OnRemoveVisiblePopup?.Invoke(popup);
    }

    public void RemoveNullsFromVisiblePopups() => _visiblePopups.RemoveAll(static popup => !popup.IsAlive());

    public void RemoveHiddenFromVisiblePopups()
    {
        RemoveNullsFromVisiblePopups();
        _visiblePopups.RemoveAll(static popup => popup.VisibilityState == VisibilityState.Hidden);
    }

    /// <summary>The largest child index of an always-on-top popup: the lowest in a listing of the container's children.</summary>
    public int GetLowestAlwaysOnTopPopupOrder() => Orders(alwaysOnTop: true).LastOrDefault();

    /// <summary>The smallest child index of an always-on-top popup.</summary>
    public int GetHighestAlwaysOnTopPopupOrder() => Orders(alwaysOnTop: true).FirstOrDefault();

    public int GetActiveTopPopupOrder() => Orders(alwaysOnTop: false).LastOrDefault();

    private IEnumerable<int> Orders(bool alwaysOnTop) =>
        Enumerable.Range(0, popupsContainer.ChildCount)
            .Where(index => popupsContainer.GetChild(index).SceneObject is { ActiveSelf: true } child
            && (child.GetComponent<UIPopupController>() is { AlwaysOnTop: true }) == alwaysOnTop);
}
