/*
 * Supplies the show and hide settings that the base class asks for, and runs the idle loop itself
 * through UIAnimator. Show stops a hide before it begins, and Hide stops a show, so the two do not
 * pull at the same rectangle. The loop has its own start, reset and stop calls.
 */
namespace Noren.UI.Animations;

/// <summary>Gives any element a show, a hide and an idle loop on its own rectangle.</summary>
public class UIAnimationComponent : UIShowable
{
    [Designer] public bool DeactiveObjectWhenHide;
    [Designer] public UIAnimationBehavior ShowBehavior = new(AnimationType.Show);
    [Designer] public UIAnimationBehavior HideBehavior = new(AnimationType.Hide);
    [Designer] public UIAnimationBehavior LoopBehavior = new(AnimationType.Loop);

    public Vector2 CurrentStartPosition => StartPosition;

    private protected override UIAnimationBehavior ShowSettings => ShowBehavior;

    private protected override UIAnimationBehavior HideSettings => HideBehavior;

    private protected override bool DeactivatesWhenHidden => DeactiveObjectWhenHide;

    public void Show()
    {
        StopHide();
        if (CanShow(nameof(UIAnimationComponent)))
            BeginShow();
    }

    public void Hide(bool instantHide = false)
    {
        StopShow();
        if (CanHide(instantHide, nameof(UIAnimationComponent)))
            BeginHide(instantHide);
    }

    public void StartLoopAnimation()
    {
        if (LoopBehavior.Animation is not { Enabled: true } loop)
            return;

        // The rewind must come before the kill, because a killed tween can no longer take the
        // element back.
        ResetLoopAnimation();
        UIAnimator.StopAnimations(RectTransform, AnimationType.Loop, complete: false);
        // Each call passes over a channel that is off. Move and rotation swing around the start
        // pose, while scale and fade swing between their own From and To.
        UIAnimator.MoveLoop(RectTransform, loop, StartPosition);
        UIAnimator.RotateLoop(RectTransform, loop, StartRotation);
        UIAnimator.ScaleLoop(RectTransform, loop);
        UIAnimator.FadeLoop(RectTransform, loop);
    }

    public void ResetLoopAnimation() => UIAnimator.ResetAnimations(RectTransform, AnimationType.Loop);

    public void StopLoopAnimation() => UIAnimator.StopAnimations(RectTransform, AnimationType.Loop);
}
