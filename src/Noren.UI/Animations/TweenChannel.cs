/*
 * Holds the settings from which UIAnimator builds its tweens. The base class has the timing, the
 * generic layer adds the end values, and each sealed class fixes the value type and the action of
 * one channel.
 */
namespace Noren.UI.Animations;

/// <summary>The settings of one thing that an animation changes. Set the fields with an object initialiser.</summary>
public abstract class TweenChannel(AnimationType animationType, AnimationAction action)
{
    public AnimationType AnimationType = animationType;
    public bool Enabled;

    /// <summary>Otherwise a show ends in the rest pose and a hide starts from it.</summary>
    public bool UseCustomFromAndTo;

    /// <summary>
    /// Only loops read this. Below zero, a loop swings int.MaxValue times, or gets the number as it
    /// is if its type is Incremental.
    /// </summary>
    public int NumberOfLoops = -1;
    public LoopType LoopType = LoopType.Yoyo;
    public Ease Ease = Ease.Linear;
    public float StartDelay;
    public float Duration = 1;

    /// <summary>
    /// A delay of 0.5 and a duration of 1 give 1.5. Loops are not counted.
    /// </summary>
    public float TotalDuration => StartDelay + Duration;

    internal AnimationAction Action { get; } = action;
}

public abstract class TweenChannel<T>(AnimationType animationType, AnimationAction action) : TweenChannel(animationType, action)
    where T : struct
{
    public T From;
    public T To;

    /// <summary>The reach of a punch, a state or a loop.</summary>
    public T By;
}

public sealed class TweenMove(AnimationType animationType) : TweenChannel<Vector2>(animationType, AnimationAction.Move)
{
    public int Vibrato = 5;
    public float Elasticity = 1;
    public Direction Direction;
    public Vector2 CustomPosition;
    public float OverShot;

    /// <summary>
    /// The copy is shallow, so a field of a reference type added here would be shared by both
    /// objects.
    /// </summary>
    public TweenMove Copy() => (TweenMove)MemberwiseClone();
}

public sealed class TweenRotate(AnimationType animationType) : TweenChannel<float>(animationType, AnimationAction.Rotate)
{
    public int Vibrato = 10;
    public float Elasticity = 1;
    public RotateMode RotateMode = RotateMode.FastBeyond360;

    public TweenRotate Copy() => (TweenRotate)MemberwiseClone();
}

public sealed class TweenScale : TweenChannel<Vector2>
{
    public int Vibrato = 5;
    public float Elasticity = 1;
    public float OverShot;

    /// <summary>
    /// Without custom ends, a show thus grows from 0.7 to rest and a hide swells from rest to 1.2.
    /// </summary>
    public TweenScale(AnimationType animationType)
        : base(animationType, AnimationAction.Scale) => (From, To, By) = (new Vector2(0.7f), new Vector2(1.2f), new Vector2(0.2f));

    public TweenScale Copy() => (TweenScale)MemberwiseClone();
}

public sealed class TweenFade : TweenChannel<float>
{
    /// <summary>
    /// From and To stay 0, so a show fades in from nothing and a hide fades out to nothing.
    /// </summary>
    public TweenFade(AnimationType animationType)
        : base(animationType, AnimationAction.Fade) => By = 0.5f;

    public TweenFade Copy() => (TweenFade)MemberwiseClone();
}
