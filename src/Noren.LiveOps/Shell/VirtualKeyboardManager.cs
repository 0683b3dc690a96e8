namespace Noren.LiveOps.Shell;

/// <summary>The place for an on-screen keyboard. Fields are typed into with the real one, so it never shows.</summary>
public sealed class VirtualKeyboardManager : ManualSingletonMono<VirtualKeyboardManager>
{
    [Designer] public SceneObject? Keyboard;

    public void Focus(InputField inputField) => Log.Info("need setup keyboard");

    public void ShowKeyboard()
    {
    }

    public void HideKeyboard()
    {
    }
}
