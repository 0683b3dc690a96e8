/*
 * Describes how a button answers one kind of event: whether it is enabled, which animation it
 * plays, and which action and sound go with it. UIButton.Execute calls PlayAnimation, which starts
 * the punch or the state animation from the button's rest pose, lets the button run the callbacks
 * as a routine, and plays the sound. The action and the event are left to the caller.
 */
using Noren.UI.Animations;

namespace Noren.UI.Buttons;

public enum UIButtonBehaviorType
{
    OnClick,
    OnDoubleClick,
    OnLongClick,
    OnPointerEnter,
    OnPointerExit,
    OnPointerDown,
    OnPointerUp,
}

public enum ButtonAnimationType
{
    Punch,
    State,
}

/// <summary>What a button does on one kind of pointer event.</summary>
public sealed class UIButtonBehavior(UIButtonBehaviorType behaviorType, bool enabled = false)
{
    public bool Enabled = enabled;
    /// <summary>
    /// Unset, this is Punch, the enum's zero value.
    /// </summary>
    public ButtonAnimationType ButtonAnimationType;
    /// <summary>
    /// Checked before every pointer event, but cleared only for enter and exit while their
    /// DisableInterval runs.
    /// </summary>
    public bool Ready = true;

    /// <summary>Real seconds for which an enter or an exit is not answered again.</summary>
    public float DisableInterval = 0.4f;

    public UIAction TriggerAction = new();
    public UIAnimation PunchAnimation = new(AnimationType.Punch);
    public UIAnimation StateAnimation = new(AnimationType.State);

    private readonly UIButtonBehaviorType _behaviorType = behaviorType;

    public UIButtonBehaviorType BehaviorType => _behaviorType;

    public static IEnumerator<Wait> InvokeCallbacks(UIAnimation? animation, Action? onStart, Action? onComplete)
    {
        // A null or disabled animation calls neither callback.
        if (animation is not { Enabled: true })
            yield break;

        yield return Wait.RealSeconds(animation.StartDelay);
        onStart?.Invoke();
        // The total includes the delay. With a delay of 0.2 and a total of 0.7, onStart comes at
        // 0.2 and onComplete 0.5 later, at 0.7.
        yield return Wait.RealSeconds(animation.TotalDuration - animation.StartDelay);
        onComplete?.Invoke();
    }

    public void PlayAnimation(UIButton button, bool withSound = true, Action? onStart = null, Action? onComplete = null)
    {
        var played = ButtonAnimationType == ButtonAnimationType.State ? PlayState(button) : PlayPunch(button);
        // If the button is inactive no routine starts, and neither callback is called.
        button.TryStart(InvokeCallbacks(played, onStart, onComplete));
        if (withSound)
            TriggerAction.PlaySound();
    }

    private UIAnimation PlayState(UIButton button)
    {
        var (rect, state) = (button.RectTransform, StateAnimation);
        UIAnimator.StopAnimations(rect, AnimationType.State);
        UIAnimator.MoveState(rect, state, button.StartPosition);
        UIAnimator.RotateState(rect, state, button.StartRotation);
        UIAnimator.ScaleState(rect, state, button.StartScale);
        UIAnimator.FadeState(rect, state, button.StartAlpha);
        return state;
    }

    private UIAnimation PlayPunch(UIButton button)
    {
        var (rect, punch) = (button.RectTransform, PunchAnimation);
        UIAnimator.StopAnimations(rect, AnimationType.Punch);
        // A punch cut short may leave the button off its rest pose, and repeated punches would add
        // up. Only the parts about to be punched are put back, so the others keep what a state
        // animation gave them.
        if (punch.Move.Enabled)
            button.ResetPosition();
        if (punch.Rotate.Enabled)
            button.ResetRotation();
        if (punch.Scale.Enabled)
            button.ResetScale();
        UIAnimator.MovePunch(rect, punch, button.StartPosition);
        UIAnimator.RotatePunch(rect, punch, button.StartRotation);
        UIAnimator.ScalePunch(rect, punch, button.StartScale);
        return punch;
    }
}
