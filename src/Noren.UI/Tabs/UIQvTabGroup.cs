/*
 * Releases the old tab before it locks the new one, so choosing the current tab again leaves it
 * locked.
 */
namespace Noren.UI.Tabs;

public sealed class UIQvTabGroup : Component
{
    private UIQvTab? current;

    public UIQvTab? Current => current.OrNull();

    public void ChangeTab(UIQvTab? tab)
    {
        Current?.Interaction = true;
        current = tab;
        Current?.Interaction = false;
    }
}
