/*
 * Asks its group to show or hide it, and the group answers by setting Visible, which goes to the
 * effect or, without one, to the object's active state.
 */
namespace Noren.UI.Toggles;

/// <summary>One of a group's alternatives, such as a message box's row of buttons.</summary>
public sealed class UIQvToggle : Component
{
    [Designer] public UIQvToggleGroup? group;
    [Designer] public UIQvToggleEffect? effect;

    public bool Visible
    {
        get => SceneObject.ActiveSelf;
        set
        {
            if (effect is null)
                SceneObject.SetActive(value);
            else
                effect.Play(value);
        }
    }

    public void Show() => GroupOrComplain()?.ChangeTab(this);

    public void Hide() => GroupOrComplain()?.HideTab(this);

    protected override void OnCreated()
    {
        // A toggle that is already current was shown before this ran, and must not be hidden here.
        if (GroupOrComplain() is not { } owner || owner.Current == this)
            return;

        // The first to wake takes the empty place. Later ones are switched off directly, without
        // their effect.
        if (owner.Current is null)
            Show();
        else
            SceneObject.SetActive(false);
    }

    private UIQvToggleGroup? GroupOrComplain()
    {
        if (!group.IsAlive())
            Log.Error($"qv toggle group null {SceneObject.Name}");
        return group.OrNull();
    }
}
