/*
 * Starts the punches and states, one method for each channel. A method first checks that the
 * animation has the right type and that its channel is enabled, then builds the tween and gives it
 * to Play, which adds the delay, the id and the callbacks. If the check fails, nothing is started.
 */
namespace Noren.UI.Animations;

// A punch strikes out from wherever the element is and swings back; a state moves it to a new pose and leaves it there.
public static partial class UIAnimator
{
    public static void MovePunch(
        RectTransform target, UIAnimation animation, Vector2 start, Action? onStart = null, Action? onComplete = null)
    {
        // When the check fails neither callback runs, so a caller must not count on onComplete.
        if (animation is { AnimationType: AnimationType.Punch, Move: { Enabled: true } move })
            Play(target, animation, move, target.TweenPunchPosition(move.By, move.Duration, move.Vibrato, move.Elasticity),
                onStart, onComplete);
    }

    public static void RotatePunch(
        RectTransform target, UIAnimation animation, float start, Action? onStart = null, Action? onComplete = null)
    {
        // The tween is built inside the check, so a refused call leaves none behind.
        if (animation is { AnimationType: AnimationType.Punch, Rotate: { Enabled: true } turn })
            Play(target, animation, turn, target.TweenPunchRotation(turn.By, turn.Duration, turn.Vibrato, turn.Elasticity),
                onStart, onComplete);
    }

    public static void ScalePunch(
        RectTransform target, UIAnimation animation, Vector2 start, Action? onStart = null, Action? onComplete = null)
    {
        if (animation is { AnimationType: AnimationType.Punch, Scale: { Enabled: true } size })
            Play(target, animation, size, target.TweenPunchScale(size.By, size.Duration, size.Vibrato, size.Elasticity),
                onStart, onComplete);
    }

    public static void MoveState(
        RectTransform target, UIAnimation animation, Vector2 start, Action? onStart = null, Action? onComplete = null)
    {
        // The goal is counted from the start value passed in, not from where the element is now.
        // With a start of 100 and a By of 10 it is 110, however often the state is played.
        if (animation is { AnimationType: AnimationType.State, Move: { Enabled: true } move })
            Play(target, animation, move, MoveTween(target, move, start + move.By), onStart, onComplete);
    }

    public static void RotateState(
        RectTransform target, UIAnimation animation, float start, Action? onStart = null, Action? onComplete = null)
    {
        if (animation is { AnimationType: AnimationType.State, Rotate: { Enabled: true } rotate })
            Play(target, animation, rotate, RotateTween(target, rotate, start + rotate.By), onStart, onComplete);
    }

    public static void ScaleState(
        RectTransform target, UIAnimation animation, Vector2 start, Action? onStart = null, Action? onComplete = null)
    {
        // By is added, not multiplied: a scale of 1 with the default By of 0.2 goes to 1.2.
        if (animation is { AnimationType: AnimationType.State, Scale: { Enabled: true } scale })
            Play(target, animation, scale, ScaleTween(target, scale, start + scale.By), onStart, onComplete);
    }

    public static void FadeState(
        RectTransform target, UIAnimation animation, float start, Action? onStart = null, Action? onComplete = null)
    {
        // FadeTween limits the sum to the range from 0 to 1, so 0.8 with the default By of 0.5
        // ends at 1, not 1.3.
        if (animation is { AnimationType: AnimationType.State, Fade: { Enabled: true } fade })
            Play(target, animation, fade, FadeTween(target, fade, start + fade.By), onStart, onComplete);
    }
}
