/*
 * Joins an animation to the actions for its start and finish. The two subclasses add only a type
 * of their own.
 */
namespace Noren.UI.Animations;

/// <summary>An animation with what happens at its start and its finish.</summary>
public class UIAnimationBehavior(AnimationType type)
{
    public bool InstantAnimation;
    public UIAnimation Animation = new(type);
    public UIAction OnFinished = new();
    public UIAction OnStart = new();

    /// <summary>
    /// An instant change needs no tween, so it can play with every channel off.
    /// </summary>
    internal bool CanPlay => InstantAnimation || Animation.Enabled;

    /// <summary>
    /// InstantAnimation keeps its value.
    /// </summary>
    public void Reset(AnimationType animationType) => (Animation, OnFinished, OnStart) = (new(animationType), new(), new());
}

public sealed class UIPopupBehavior(AnimationType type) : UIAnimationBehavior(type);

public sealed class UIViewBehavior(AnimationType type) : UIAnimationBehavior(type);
