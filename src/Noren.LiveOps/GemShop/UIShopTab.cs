/*
 * Shows a tab's content first and then tells the listeners of OnTabShow.
 */
namespace RuraDe.Shop;

public sealed class UIShopTab : Component
{
    [Designer] public DesignerEvent OnTabShow = new();

    [Designer] internal QvToggle _tabContent = null!;

    public void Show()
    {
        _tabContent.Show();
        OnTabShow.Invoke();
    }
}
