/*
 * Turns a list index into the same OnBaseClick call that a click on the tab makes, so the switch
 * itself is left to the tab's own group.
 */
namespace Noren.UI.Tabs;

/// <summary>Selects tabs by their index.</summary>
public sealed class UIQvTabController : Component
{
    [Designer] internal List<UIQvTab> _lstTabs = [];

    public void RegisterTab(UIQvTab tab)
    {
        if (_lstTabs.Contains(tab))
            Log.Error("Error!!! Same tab");
        else
            _lstTabs.Add(tab);
    }

    public void ShowTab(int index)
    {
        if (index >= 0 && index < _lstTabs.Count)
            _lstTabs[index].OnBaseClick();
        else
            Log.Error($"Error!!! Not found item {index}");
    }
}
