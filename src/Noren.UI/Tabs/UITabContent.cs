/*
 * Shows its toggle first and then raises OnTabShow, so listeners run after the page was told to
 * appear.
 */
using Zenfo.Utils;

namespace Zenfo.UI;

public sealed class UITabContent : Component
{
    [Designer] public DesignerEvent OnTabShow = new();

    [Designer] internal QvToggle _tabContent = null!;

    public void Show()
    {
        _tabContent.Show();
        OnTabShow.Invoke();
    }
}
