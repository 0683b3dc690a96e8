using Noren.UI.Tabs;
using Zenfo.Utils;

namespace Tavro.UI;

/// <summary>Pairs tabs with pages by index, and names the open page by a value of <typeparamref name="T"/>.</summary>
public class UITabController<T> : Component where T : struct, Enum
{
    [Designer] public DesignerEvent<T> OnTabShow = new();

    [Designer] internal UIQvTab[] _tabs = [];
    [Designer] internal QvToggle[] _qvTglTabContents = [];

    public T CurTab { get; private set; }

    public void ShowTab(int tabIndex)
    {
        _tabs[tabIndex].OnBaseClick();
        ShowTabContent(tabIndex);
    }

    public void ShowTabContent(int tabIndex)
    {
        CurTab = (T)Enum.ToObject(typeof(T), tabIndex);
        _qvTglTabContents[tabIndex].Show();
        OnTabShow.Invoke(CurTab);
    }
}
