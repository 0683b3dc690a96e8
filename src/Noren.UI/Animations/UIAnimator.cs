/*
 * Starts, stops and rewinds the tweens of a rectangle. The public methods for the four channels
 * set the first value and pass a tween to Play, which wraps it in a sequence and labels it with an
 * id made of element, animation type and action. That id is the only link to a running tween: no
 * reference is kept, and stopping or rewinding builds the same id again.
 */
using System.Globalization;

namespace Noren.UI.Animations;

/// <summary>Turns animation settings into tweens. They run in real time, so that screens still move while the game stands still.</summary>
public static partial class UIAnimator
{
    private static readonly AnimationAction[] Actions = Enum.GetValues<AnimationAction>();

    /// <summary>
    /// Gives text such as 42-Hide-Fade. Every place that starts or stops a tween must build the id
    /// here, or the two will not match.
    /// </summary>
    public static string GetTweenId(RectTransform target, AnimationType type, AnimationAction action) =>
        string.Create(CultureInfo.InvariantCulture, $"{target.InstanceId}-{type}-{action}");

    public static void Move(
        RectTransform target, UIAnimation animation, Vector2 from, Vector2 to, bool instant,
        Action? onStart = null, Action? onComplete = null)
    {
        // An instant change goes through even when the channel is off.
        if (!instant && !animation.Move.Enabled)
            return;

        // The start value is set at once and not after StartDelay, so the element already waits
        // there during the delay.
        target.AnchoredPosition = instant ? to : from;
        Play(target, animation, animation.Move, instant ? null : MoveTween(target, animation.Move, to), onStart, onComplete);
    }

    public static void Rotate(
        RectTransform target, UIAnimation animation, float from, float to, bool instant, Action? onStart = null, Action? onComplete = null)
    {
        if (!instant && !animation.Rotate.Enabled)
            return;

        target.LocalRotation = instant ? to : from;
        Play(target, animation, animation.Rotate, instant ? null : RotateTween(target, animation.Rotate, to), onStart, onComplete);
    }

    public static void Scale(
        RectTransform target, UIAnimation animation, Vector2 from, Vector2 to, bool instant,
        Action? onStart = null, Action? onComplete = null)
    {
        if (!instant && !animation.Scale.Enabled)
            return;

        target.LocalScale = instant ? to : from;
        Play(target, animation, animation.Scale, instant ? null : ScaleTween(target, animation.Scale, to), onStart, onComplete);
    }

    public static void Fade(
        RectTransform target, UIAnimation animation, float from, float to, bool instant, Action? onStart = null, Action? onComplete = null)
    {
        if (!instant && !animation.Fade.Enabled)
            return;

        // The alpha belongs to a canvas group, which is added if the element has none.
        target.SceneObject.GetOrAdd<CanvasGroup>().Alpha = instant ? to : from;
        Play(target, animation, animation.Fade, instant ? null : FadeTween(target, animation.Fade, to), onStart, onComplete);
    }

    public static void StopAnimations(RectTransform? target, AnimationType type, bool complete = true)
    {
        // The target may be null or already destroyed, for instance when a screen is closed during
        // its animation.
        if (!target.IsAlive())
            return;

        // Each channel runs under its own id, so one animation type takes one call for each
        // action.
        foreach (var action in Actions)
            Tween.KillAll(GetTweenId(target, type, action), complete);
    }

    public static void ResetAnimations(RectTransform target, AnimationType type, bool includeDelay = true)
    {
        // Rewinding takes the tweens back to their start but, unlike StopAnimations, does not kill
        // them.
        foreach (var action in Actions)
            Tween.RewindAll(GetTweenId(target, type, action), includeDelay);
    }

    public static void ResetCanvasGroup(RectTransform? target, bool interactable, bool blocksRaycasts)
    {
        // An element without a canvas group is left as it is; none is added here.
        if (target?.GetComponent<CanvasGroup>() is { } group)
            (group.Interactable, group.BlocksRaycasts) = (interactable, blocksRaycasts);
    }

    /// <summary>
    /// The share shortens the duration: a loop passes 0.5 for its approach, so a stroke of 2
    /// seconds is approached in 1.
    /// </summary>
    private static ValueTween MoveTween(RectTransform target, TweenMove move, Vector2 to, float share = 1) =>
        target.TweenAnchoredPosition(to, move.Duration * share).Eased(move.Ease, move.OverShot);

    private static ValueTween RotateTween(RectTransform target, TweenRotate rotate, float to, float share = 1) =>
        target.TweenRotate(to, rotate.Duration * share, rotate.RotateMode).Eased(rotate.Ease);

    private static ValueTween ScaleTween(RectTransform target, TweenScale scale, Vector2 to, float share = 1) =>
        target.TweenScale(to, scale.Duration * share).Eased(scale.Ease, scale.OverShot);

    /// <summary>
    /// States add to the alpha and can leave the range from 0 to 1, so the goal is clamped here.
    /// </summary>
    private static ValueTween FadeTween(RectTransform target, TweenFade fade, float to, float share = 1) =>
        target.SceneObject.GetOrAdd<CanvasGroup>().TweenFade(Maths.Clamp01(to), fade.Duration * share).Eased(fade.Ease);

    /// <summary>Without a tween the change has been made already, and only the callbacks are left.</summary>
    private static void Play(
        RectTransform target, UIAnimation animation, TweenChannel channel, Tween? tween, Action? onStart, Action? onComplete)
    {
        // Both callbacks run before the caller gets control back, in the same order as with a
        // tween.
        if (tween is null)
        {
            onStart?.Invoke();
            onComplete?.Invoke();
            return;
        }

        // The delay is set on the inner tween, while the id, the real-time clock and the callbacks
        // belong to the sequence. StopAnimations and ResetAnimations therefore act on the
        // sequence.
        Tween.Sequence().Append(tween.Delayed(channel.StartDelay)).Unscaled()
            .WithId(GetTweenId(target, animation.AnimationType, channel.Action)).OnStart(onStart).OnComplete(onComplete);
    }
}
