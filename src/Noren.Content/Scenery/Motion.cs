/*
 * Turns a kind of motion and a time into a transform and an opacity for one part of a prop.
 * Nothing is stored between calls, so the same time gives the same pose and a skipped frame does
 * no harm. Rise needs both halves: Pose and Opacity take their age from Puff, which keeps the
 * fading in step with the climb.
 */
namespace Noren.Content.Scenery;

internal enum Motion
{
    None,
    Sway,
    Swing,
    Flap,
    Spin,
    Bob,
    Paddle,
    Swim,
    Flutter,
    Rise,
}

/// <summary>The life in the scenery. A pose follows from the time alone, so only what is seen costs anything.</summary>
internal static class Motions
{
    /// <summary>No motion takes a part further than this from its place.</summary>
    public const float Reach = 2;

    /// <summary>
    /// Matrices apply from left to right, so a part is scaled or turned about its own origin before
    /// it is moved. An unlisted motion leaves it still.
    /// </summary>
    public static Matrix3x2 Pose(this Motion motion, float time) => motion switch
    {
        Motion.Sway => Matrix3x2.CreateSkew(0.016f * (MathF.Sin(time * 1.1f) + (0.4f * MathF.Sin(time * 2.3f))), 0),
        Motion.Swing => Matrix3x2.CreateRotation(0.1f * MathF.Sin(time * 1.9f)),
        Motion.Flap => Matrix3x2.CreateSkew(0.035f * MathF.Sin(time * 2.2f), 0),
        Motion.Spin => Matrix3x2.CreateRotation(time * 0.6f),
        Motion.Bob => Matrix3x2.CreateTranslation(0, 0.035f * MathF.Sin(time * 1.5f)),
        Motion.Paddle => Paddle(time * 0.3f),
        Motion.Swim => Swim(time),
        Motion.Flutter => Flutter(time),
        Motion.Rise => Rise(Puff(time)),
        _ => Matrix3x2.Identity,
    };

    /// <summary>
    /// The sine is zero at both ends of a puff's life, which hides the jump from the top back to
    /// the start.
    /// </summary>
    public static float Opacity(this Motion motion, float time) => motion == Motion.Rise ? 0.9f * MathF.Sin(Puff(time) * MathF.PI) : 1;

    /// <summary>
    /// Climbs from 0 towards 1 and starts over about every 3.6 seconds.
    /// </summary>
    private static float Puff(float time) => Maths.Repeat(time * 0.28f, 1);

    private static Matrix3x2 Rise(float age) =>
        Matrix3x2.CreateScale(0.6f + age) * Matrix3x2.CreateTranslation(0.4f * age * age, 1.5f * age);

    /// <summary>
    /// The cosine gives the direction of travel along x. Multiplied by 12 and clamped, it stays at
    /// 1 or -1 except near the ends of a lap, where the part narrows and flips over in about half a
    /// second.
    /// </summary>
    private static Matrix3x2 Paddle(float lap) =>
        Matrix3x2.CreateScale(Math.Clamp(MathF.Cos(lap) * 12, -1, 1), 1)
        * Matrix3x2.CreateTranslation(MathF.Sin(lap), 0.03f * MathF.Sin(lap * 9));

    private static Matrix3x2 Swim(float time)
    {
        var (sin, cos) = MathF.SinCos(time * 0.35f);
        // The direction of travel is the derivative of the position below, (-1.3 sin, 0.85 cos),
        // with a small wriggle added.
        var heading = MathF.Atan2(cos * 0.85f, -sin * 1.3f) + (0.12f * MathF.Sin(time * 4));
        return Matrix3x2.CreateRotation(heading) * Matrix3x2.CreateTranslation(cos * 1.3f, sin * 0.85f);
    }

    /// <summary>
    /// The width beats between 0.3 and 1, and the lean follows the sideways speed, so it is
    /// greatest in mid-crossing and zero at the turns.
    /// </summary>
    private static Matrix3x2 Flutter(float time) =>
        Matrix3x2.CreateScale(0.65f + (0.35f * MathF.Sin(time * 16)), 1)
        * Matrix3x2.CreateRotation(-0.4f * MathF.Cos(time * 0.5f))
        * Matrix3x2.CreateTranslation(1.5f * MathF.Sin(time * 0.5f), 1 + (0.5f * MathF.Sin(time * 0.83f)) + (0.08f * MathF.Sin(time * 5)));
}
