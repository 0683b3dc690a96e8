namespace Noren.UI.Toggles;

/// <summary>Decides what visible and hidden look like for a toggle.</summary>
public class UIQvToggleEffect : Component
{
    public virtual void Visable() => SceneObject.SetActive(true);

    public virtual void Disable() => SceneObject.SetActive(false);

    internal void Play(bool visible)
    {
        if (visible)
            Visable();
        else
            Disable();
    }
}
