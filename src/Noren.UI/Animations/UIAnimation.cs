/*
 * Groups a move, a turn, a scaling and a fade that play side by side, and works out their common
 * timing from the channels that are enabled.
 */
namespace Noren.UI.Animations;

/// <summary>The four channels of one show, hide, loop, punch or state.</summary>
public sealed class UIAnimation(AnimationType animationType, TweenMove move, TweenRotate rotate, TweenScale scale, TweenFade fade)
{
    public TweenMove Move = move;
    public TweenRotate Rotate = rotate;
    public TweenScale Scale = scale;
    public TweenFade Fade = fade;
    public AnimationType AnimationType = animationType;

    public UIAnimation(AnimationType type)
        : this(type, new(type), new(type), new(type), new(type))
    {
    }

    public bool Enabled => Move.Enabled || Rotate.Enabled || Scale.Enabled || Fade.Enabled;

    /// <summary>
    /// Channels that are off count as 0, so enabled ones ending at 0.5 and 1.2 give 1.2.
    /// </summary>
    public float TotalDuration => MathF.Max(MathF.Max(End(Move), End(Rotate)), MathF.Max(End(Scale), End(Fade)));

    /// <summary>
    /// Channels that are off count as float.MaxValue and so lose the comparison. Testing Enabled
    /// first keeps that number from being returned when all four are off.
    /// </summary>
    public float StartDelay => Enabled ? MathF.Min(MathF.Min(Start(Move), Start(Rotate)), MathF.Min(Start(Scale), Start(Fade))) : 0;

    public void Reset(AnimationType type) =>
        (AnimationType, Move, Rotate, Scale, Fade) = (type, new(type), new(type), new(type), new(type));

    public UIAnimation Copy() => new(AnimationType, Move.Copy(), Rotate.Copy(), Scale.Copy(), Fade.Copy());

    private static float Start(TweenChannel channel) => channel.Enabled ? channel.StartDelay : float.MaxValue;

    private static float End(TweenChannel channel) => channel.Enabled ? channel.TotalDuration : 0;
}
