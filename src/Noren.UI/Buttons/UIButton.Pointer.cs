/*
 * Turns pointer events into the button's behaviours. Every handler passes through
 * TriggerButtonBehavior, which drops the event if the button cannot interact or the behaviour is
 * not ready. Clicks then go to InitiateClick, which tells single from double; the rest are
 * executed directly. A press starts the long-click timer and a release stops it. Clicks of all
 * three kinds end in ExecuteAndLock, which may lock the button for a while.
 */
namespace Noren.UI.Buttons;

public partial class UIButton : IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Routine? _longClick;
    private bool _executedLongClick;
    /// <summary>
    /// Negative infinity means that no first click is waiting for a second.
    /// </summary>
    private double _secondClickDeadline = double.NegativeInfinity;

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => TriggerButtonBehavior(OnPointerEnter);

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => TriggerButtonBehavior(OnPointerExit);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        _executedLongClick = false;
        TriggerButtonBehavior(OnPointerDown);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        _longClick?.Stop();
        TriggerButtonBehavior(OnPointerUp);
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => TriggerButtonBehavior(OnClick);

    private void TriggerButtonBehavior(UIButtonBehavior behavior)
    {
        if (!Button.CanInteract || !behavior.Ready)
            return;

        if (behavior == OnClick)
        {
            InitiateClick();
            return;
        }

        if (behavior == OnPointerDown && OnLongClick.Enabled)
            RegisterLongClick();
        Execute(behavior);
        // Ready returns when the timer ends. If the handler has just hidden the button, TryStart
        // gives null and Ready stays true, since no timer would restore it.
        if ((behavior == OnPointerEnter || behavior == OnPointerExit) && behavior is { Enabled: true, DisableInterval: > 0 })
            behavior.Ready = TryStart(After(behavior.DisableInterval, () => behavior.Ready = true)) is null;
    }

    private void InitiateClick()
    {
        // The release after a long click is no click.
        if (_executedLongClick)
            return;

        var isSecond = Time.Unscaled <= _secondClickDeadline;
        // With an interval of 0.2, a click at 10.0 sets the deadline to 10.2 and one at 10.1 is
        // the second. That clears the deadline, so a third at 10.15 starts a new pair.
        _secondClickDeadline = isSecond ? double.NegativeInfinity : Time.Unscaled + DoubleClickRegisterInterval;
        ExecuteClick();
        if (isSecond)
            ExecuteDoubleClick();
    }

    private void RegisterLongClick()
    {
        _longClick?.Stop();
        _longClick = TryStart(After(LongClickRegisterInterval, ExecuteLongClick));
    }

    private void ExecuteClick() => ExecuteAndLock(OnClick);

    private void ExecuteDoubleClick() => ExecuteAndLock(OnDoubleClick);

    private void ExecuteLongClick()
    {
        _executedLongClick = true;
        ExecuteAndLock(OnLongClick);
    }

    private void ExecuteAndLock(UIButtonBehavior click)
    {
        // Checked anew for each click: the single click that runs just before a double click may
        // have locked the button.
        if (!click.Enabled || !Interactable)
            return;

        Execute(click);
        if (!AllowMultipleClicks)
            DisableButton(DisableButtonBetweenClicksInterval);

        // A locked button will not hear the pointer leave, so it leaves its hovered look now.
        if (!Interactable && OnPointerExit.Ready)
            Execute(OnPointerExit);
    }
}
