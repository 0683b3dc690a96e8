namespace Zenfo.Utils;

/// <summary>A screen element of a group in which one is visible at a time.</summary>
public class QvToggle : Component
{
    [Designer] public QvToggleGroup group = null!;
    [Designer] public QvToggleEffect? effect;

    public bool Visible
    {
        get => SceneObject.ActiveSelf;
        set
        {
            if (!effect.IsAlive())
                SceneObject.SetActive(value);
            else if (value)
                effect.Visable();
            else
                effect.Disable();
        }
    }

    public virtual void Show() => group.ChangeTab(this);

    public virtual void Hide() => group.HideTab(this);

    // The first toggle of a group to wake is the visible one.
    protected override void OnCreated()
    {
        if (!group.IsAlive())
            Log.Error(SceneObject.Name);
        else if (!group.Current.IsAlive())
            Show();
        else if (group.Current != this)
            SceneObject.SetActive(false);
    }
}
