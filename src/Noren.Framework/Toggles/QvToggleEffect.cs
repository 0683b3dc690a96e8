namespace Zenfo.Utils;

/// <summary>How a <see cref="QvToggle"/> comes and goes.</summary>
public class QvToggleEffect : Component
{
    public virtual void Visable() => SceneObject.SetActive(true);

    public virtual void Disable() => SceneObject.SetActive(false);
}
