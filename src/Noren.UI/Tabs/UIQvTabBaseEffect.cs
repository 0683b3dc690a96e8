namespace Noren.UI.Tabs;

/// <summary>The two looks of a tab. Since the current tab cannot be pressed, it wears the disabled one.</summary>
public class UIQvTabBaseEffect : Component
{
    [Designer] internal bool _invertEnable;

    public void Play(bool enable)
    {
        if (enable != _invertEnable)
            Enable();
        else
            Disable();
    }

    public virtual void Enable()
    {
    }

    public virtual void Disable()
    {
    }
}
