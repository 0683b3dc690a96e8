/*
 * Builds opacity and colour tweens from a getter, a setter and an end value packed into a Vector4;
 * the lambdas capture nothing and cast the target they are handed.
 */
namespace Noren.Engine.Tweens;

public static class ColorTweens
{
    public static ValueTween TweenFade(this IFadeable target, float alpha, float seconds) =>
        new(target, static t =>
            new Vector4(((IFadeable)t).Alpha), static (t, v) => ((IFadeable)t).Alpha = v.X, new Vector4(alpha), seconds);

    public static ValueTween TweenColor(this ITintable target, Color color, float seconds) =>
        new(target, static t => ((ITintable)t).Color.ToVector(), static (t, v) => ((ITintable)t).Color = Color.FromVector(v),
            color.ToVector(), seconds);
}
