/*
 * Tracks a group's current toggle: ChangeTab hides the old one before showing the new, and HideTab
 * can leave none.
 */
namespace Zenfo.Utils;

public sealed class QvToggleGroup : Component
{
    private QvToggle? current;

    public QvToggle? Current => current;

    public void ChangeTab(QvToggle obj)
    {
        current.OrNull()?.Visible = false;
        current = obj;
        obj.Visible = true;
    }

    public void HideTab(QvToggle obj)
    {
        if (obj == current)
            current = null;
        obj.Visible = false;
    }
}
