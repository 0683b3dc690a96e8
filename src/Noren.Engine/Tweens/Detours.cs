/*
 * Builds functions that map a tween's progress to an offset, which TransformTweens lays over a
 * move, scale or turn. Hops follows parabolas, while Punch and Shake supply turning points that
 * Through joins.
 */
namespace Noren.Engine.Tweens;

/// <summary>Offsets by progress that start and end at zero.</summary>
internal static class Detours
{
    private const int FewestSwings = 2;

    public static Func<float, Vector2> Hops(float height, int count) => progress =>
    {
        var hop = Maths.Repeat(progress * Math.Max(1, count), 1);
        // A parabola that peaks at the full height halfway: with two hops, progress 0.25 gives hop
        // 0.5 and 4 * 0.5 * 0.5 = 1.
        return new Vector2(0, height * 4 * hop * (1 - hop));
    };

    public static Func<float, Vector2> Punch(Vector2 punch, float swings, float elasticity) =>
        Through(swings, (swing, strength) => punch * strength * (swing % 2 == 0 ? 1 : -Maths.Clamp01(elasticity)));

    /// <summary>
    /// The random angles are drawn when the function is made, so replaying it repeats the same
    /// path.
    /// </summary>
    public static Func<float, Vector2> Shake(float strength, float swings, float randomness, bool fadeOut) =>
        Through(swings, (swing, fading) =>
            Maths.FromAngle((swing * 180) + Chance.Range(-randomness, randomness)) * strength * (fadeOut ? fading : 1));

    /// <summary>Eases through one turning point per swing but the last, which comes to rest.</summary>
    private static Func<float, Vector2> Through(float swings, Func<int, float, Vector2> turningPoint)
    {
        var count = Math.Max(FewestSwings, (int)swings);
        var points = new Vector2[count + 1];
        // The first and last points stay zero. Five swings give strengths 1, 0.8, 0.6 and 0.4,
        // then rest.
        for (var swing = 0; swing < count - 1; swing++)
            points[swing + 1] = turningPoint(swing, 1 - ((float)swing / count));

        return progress =>
        {
            // At progress 1 the product equals count, which would index past the last point.
            var swing = Math.Min((int)(progress * count), count - 1);
            return Vector2.Lerp(points[swing], points[swing + 1], Ease.OutQuad.Evaluate((progress * count) - swing));
        };
    }
}
