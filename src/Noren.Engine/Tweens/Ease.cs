/*
 * Maps linear progress to eased progress. Only the "in" curve of each family is written out;
 * Evaluate finds family and form from the enum's numeric order and mirrors that curve for the
 * other two forms.
 */
namespace Noren.Engine.Tweens;

/// <summary>After <see cref="Linear"/>, each family comes as in, out and in-out.</summary>
public enum Ease
{
    /// <summary>
    /// The order is used in arithmetic: a new family must be a whole triple placed before Flash.
    /// </summary>
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Straight to and fro; the overshoot is the number of strokes, made odd so that the last one arrives.</summary>
    Flash,
}

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // Returns exact ends, which some curves miss: InExpo would give 2^-10 at 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Maths.Clamp01(t);
        // Setting the lowest bit turns 4 strokes into 5. Flash belongs to no triple, so it must
        // leave before the division below.
        if (ease == Ease.Flash)
            return Maths.PingPong(t * ((int)overshoot | 1), 1);

        // OutCubic is 8: (8 - 1) % 3 is form 1, and 8 - 1 is InCubic.
        var form = (int)(ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ => t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - (In(family, 2 - (2 * t), overshoot) / 2),
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (((overshoot + 1) * t) - overshoot),
        _ => 1 - BounceOut(1 - t),
    };

    private static float BounceOut(float t)
    {
        // Four parabolas that meet at height 1, where the ball strikes: at x = 2 both neighbours
        // give 0.25 + 0.75 and 0.0625 + 0.9375.
        var x = t * 2.75f;
        var (centre, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return ((x - centre) * (x - centre)) + height;
    }
}
