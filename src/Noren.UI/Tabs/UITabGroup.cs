/*
 * Deselects the old tab before it selects the new one. The current tab chosen again goes through
 * both, so with triggerEvent it raises onTabDeselected and then onTabSelected.
 */
namespace Noren.UI.Tabs;

public sealed class UITabGroup : Component
{
    private readonly List<UITabButton> _listTabs = [];
    private UITabButton? _current;

    public UITabButton? Current => _current.OrNull();

    public IReadOnlyList<UITabButton> Tabs => _listTabs;

    public void Subcribe(UITabButton tab) => _listTabs.Add(tab);

    public void ChangeTab(UITabButton? tabButton, bool triggerEvent)
    {
        Current?.Deselect(triggerEvent);
        _current = tabButton;
        Current?.Select(triggerEvent);
    }
}
