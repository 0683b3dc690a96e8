/*
 * Builds tweens that move, scale, turn and resize transforms. The plain ones hand ValueTween a
 * getter, a setter and an end value, with positions, sizes and angles all packed into a Vector4.
 * Jumps, punches and shakes start from those plain tweens and pass them through Along, which adds
 * an offset from Detours. Punches and shakes use a relative change of zero as their base, so the
 * offset alone moves the transform and it ends where it began.
 */
namespace Noren.Engine.Tweens;

public enum RotateMode
{
    /// <summary>The shorter way round.</summary>
    Fast,

    /// <summary>Straight to the given angle, however many turns that takes.</summary>
    FastBeyond360,

    /// <summary>By the given angle. In a flat world the two adding modes agree.</summary>
    WorldAxisAdd,
    LocalAxisAdd,
}

public static class TransformTweens
{
    extension(Transform transform)
    {
        // The lambdas are static and receive the target as an argument, so a tween needs no
        // closure; the cast holds because the same transform is passed as target.
        public ValueTween TweenMove(Vector2 to, float seconds) =>
            new(transform, static t => ((Transform)t).Position.AsVector4(), static (t, v) => ((Transform)t).Position = v.AsVector2(),
                to.AsVector4(), seconds);

        public ValueTween TweenLocalMove(Vector2 to, float seconds) =>
            new(transform, static t => ((Transform)t).LocalPosition.AsVector4(),
                static (t, v) => ((Transform)t).LocalPosition = v.AsVector2(), to.AsVector4(), seconds);

        // Rewrites only X and reads the current Y at each step, so it can run beside a tween of Y.
        // These lambdas capture the transform, which does not make it the tween's target;
        // WithTarget does that.
        public ValueTween TweenLocalMoveX(float to, float seconds) =>
            Tween.Value(() => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, to, seconds)
                .WithTarget(transform);

        public ValueTween TweenLocalMoveY(float to, float seconds) =>
            Tween.Value(() => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, to, seconds)
                .WithTarget(transform);

        public ValueTween TweenScale(Vector2 to, float seconds) =>
            new(transform, static t => ((Transform)t).LocalScale.AsVector4(), static (t, v) => ((Transform)t).LocalScale = v.AsVector2(),
                to.AsVector4(), seconds);

        public ValueTween TweenScale(float to, float seconds) => transform.TweenScale(new Vector2(to), seconds);

        /// <summary>Turns the local rotation.</summary>
        public ValueTween TweenRotate(float degrees, float seconds, RotateMode mode = RotateMode.Fast)
        {
            // The angle fills all four components, but the setter reads only X.
            var tween = new ValueTween(transform, static t => new Vector4(((Transform)t).LocalRotation),
                static (t, v) => ((Transform)t).LocalRotation = v.X, new Vector4(degrees), seconds);
            // Only Fast may change direction: from 350 to 10 degrees it turns forward by 20, where
            // FastBeyond360 goes back through 340.
            tween.TurnsShortest = mode == RotateMode.Fast;
            // For the adding modes the degrees are a change from the starting angle, not an angle
            // to reach.
            return mode is RotateMode.WorldAxisAdd or RotateMode.LocalAxisAdd ? tween.Relative() : tween;
        }

        /// <summary>Hops to a world position in arcs of the given height.</summary>
        public ValueTween TweenJump(Vector2 to, float height, int jumps, float seconds) =>
            transform.TweenMove(to, seconds).Along(Detours.Hops(height, jumps));

        // Here the target and the height of the arcs are in the parent's space.
        public ValueTween TweenLocalJump(Vector2 to, float height, int jumps, float seconds) =>
            transform.TweenLocalMove(to, seconds).Along(Detours.Hops(height, jumps));

        /// <summary>Strikes out by the punch and swings back to rest; <paramref name="vibrato"/> is swings per second.</summary>
        public ValueTween TweenPunchPosition(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            transform.TweenLocalMove(Vector2.Zero, seconds).Relative().Along(Detours.Punch(punch, vibrato * seconds, elasticity));

        // The offset is added to the scale the transform starts with, so a punch of 0.2 on a scale
        // of 1 first strikes out to 1.2. Swings are vibrato times seconds: 10 over half a second
        // gives 5, and Detours never uses fewer than 2.
        public ValueTween TweenPunchScale(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            transform.TweenScale(Vector2.Zero, seconds).Relative().Along(Detours.Punch(punch, vibrato * seconds, elasticity));

        // Both components carry the degrees, though the rotation's setter uses only X.
        public ValueTween TweenPunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            transform.TweenRotate(0, seconds).Relative().Along(Detours.Punch(new Vector2(degrees), vibrato * seconds, elasticity));

        // Without the fade each swing but the last keeps full strength, and the last still returns
        // to rest.
        public ValueTween TweenShakePosition(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            transform.TweenLocalMove(Vector2.Zero, seconds).Relative()
                .Along(Detours.Shake(strength, vibrato * seconds, randomness, fadeOut));

        // The shake gives a direction in the plane, of which only the X part reaches the angle, so
        // a swing may turn less than the given degrees.
        public ValueTween TweenShakeRotation(float degrees, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            transform.TweenRotate(0, seconds).Relative().Along(Detours.Shake(degrees, vibrato * seconds, randomness, fadeOut));
    }

    extension(RectTransform rect)
    {
        public ValueTween TweenAnchoredPosition(Vector2 to, float seconds) =>
            new(rect, static r => ((RectTransform)r).AnchoredPosition.AsVector4(),
                static (r, v) => ((RectTransform)r).AnchoredPosition = v.AsVector2(), to.AsVector4(), seconds);

        /// <summary>Changes the size beyond the anchors.</summary>
        public ValueTween TweenSize(Vector2 to, float seconds) =>
            new(rect, static r => ((RectTransform)r).SizeDelta.AsVector4(), static (r, v) => ((RectTransform)r).SizeDelta = v.AsVector2(),
                to.AsVector4(), seconds);
    }

    /// <summary>
    /// Progress must reach the detour evenly, since an eased one would bunch the hops or swings
    /// together; the detours that need easing apply it within each swing.
    /// </summary>
    private static ValueTween Along(this ValueTween tween, Func<float, Vector2> detour)
    {
        tween.Detour = detour;
        return tween.Eased(Ease.Linear);
    }
}
