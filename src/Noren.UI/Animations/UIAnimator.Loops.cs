namespace Noren.UI.Animations;

// A loop first takes the element to one of its ends, in half the time of a stroke, and then swings between the two.
public static partial class UIAnimator
{
    private const float Approach = 0.5f;

    public static void MoveLoop(
        RectTransform target, UIAnimation animation, Vector2 start, Action? onStart = null, Action? onComplete = null)
    {
        if (animation is { AnimationType: AnimationType.Loop, Move: { Enabled: true } move })
            Loop(target, animation, move, MoveLoopPositionA(move, start), MoveLoopPositionB(move, start), MoveTween, onStart, onComplete);
    }

    public static void RotateLoop(
        RectTransform target, UIAnimation animation, float start, Action? onStart = null, Action? onComplete = null)
    {
        if (animation is { AnimationType: AnimationType.Loop, Rotate: { Enabled: true } turn })
            Loop(target, animation, turn, RotateLoopRotationA(turn, start), RotateLoopRotationB(turn, start), RotateTween,
                onStart, onComplete);
    }

    public static void ScaleLoop(RectTransform target, UIAnimation animation, Action? onStart = null, Action? onComplete = null)
    {
        if (animation is { AnimationType: AnimationType.Loop, Scale: { Enabled: true } scale })
            Loop(target, animation, scale, scale.From, scale.To, ScaleTween, onStart, onComplete);
    }

    public static void FadeLoop(RectTransform target, UIAnimation animation, Action? onStart = null, Action? onComplete = null)
    {
        if (animation is { AnimationType: AnimationType.Loop, Fade: { Enabled: true } fade })
            Loop(target, animation, fade, fade.From, fade.To, FadeTween, onStart, onComplete);
    }

    private static Vector2 MoveLoopPositionA(TweenMove move, Vector2 start) => start - move.By;

    private static Vector2 MoveLoopPositionB(TweenMove move, Vector2 start) => start + move.By;

    private static float RotateLoopRotationA(TweenRotate turn, float start) => start - turn.By;

    private static float RotateLoopRotationB(TweenRotate turn, float start) => start + turn.By;

    private static void Loop<TChannel, T>(RectTransform target, UIAnimation animation, TChannel channel, T a, T b,
        Func<RectTransform, TChannel, T, float, ValueTween> tweenTo, Action? onStart, Action? onComplete)
        where TChannel : TweenChannel
    {
        // The approach is made first so that stopping with completion finishes it first, and the swing has the last word.
        Tween? swing = null;
        Play(target, animation, channel, tweenTo(target, channel, a, Approach), onStart, () => swing!.Play());

        var (stroke, loops, type) = (tweenTo(target, channel, b, 1), channel.NumberOfLoops, channel.LoopType);

        // A swing that merely outlasts the player still has an end to jump to; one that adds up has none.
        swing = loops >= 0
            ? Tween.Sequence().Append(stroke.Looped(loops, type)).Looped(loops, type)
            : stroke.Looped(type == LoopType.Incremental ? loops : int.MaxValue, type);
        swing.Paused().Unscaled().WithId(GetTweenId(target, AnimationType.Loop, channel.Action)).OnKill(onComplete);
    }
}
