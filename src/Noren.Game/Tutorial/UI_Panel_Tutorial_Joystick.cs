namespace Noren.Game.Tutorial;

/// <summary>The hint on how to walk. Its button is held back for a second, so that a hasty tap cannot dismiss it unread.</summary>
public sealed class UI_Panel_Tutorial_Joystick : Component
{
    private static readonly Wait _delayTimer = Wait.Seconds(1);

    [Designer] internal Button _button = null!;

    protected override void OnEnabled() => StartRoutine(HoldButtonBack());

    private IEnumerator<Wait> HoldButtonBack()
    {
        _button.SetActive(false);
        yield return _delayTimer;
        _button.SetActive(true);
    }
}
