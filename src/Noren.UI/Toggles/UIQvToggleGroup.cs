namespace Noren.UI.Toggles;

/// <summary>Keeps at most one of its toggles visible; at first, the one that wakes first.</summary>
public sealed class UIQvToggleGroup : Component
{
    private UIQvToggle? current;

    public UIQvToggle? Current => current.OrNull();

    public void ChangeTab(UIQvToggle obj)
    {
        Current?.Visible = false;
        (current = obj).Visible = true;
    }

    public void HideTab(UIQvToggle obj)
    {
        current = obj == current ? null : current;
        obj.Visible = false;
    }
}
