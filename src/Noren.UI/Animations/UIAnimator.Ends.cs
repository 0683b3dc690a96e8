/*
 * Works out the two end values of each channel and plays a whole show or hide with them. The
 * public getters all lead to Ends, which picks the pair by animation type; the move alone first
 * asks GetToPositionByDirection for a place off the screen. Transition puts the pairs to use: for
 * each channel it resets what will not be tweened and then calls the matching method of
 * UIAnimator.
 */
namespace Noren.UI.Animations;

// Where a show or a hide starts and ends. The value passed in is the one that the element has at rest.
public static partial class UIAnimator
{
    public static Vector2 GetAnimationMoveFrom(RectTransform target, UIAnimation animation, Vector2 rest) =>
        MoveEnds(target, animation, rest).From;

    public static Vector2 GetAnimationMoveTo(RectTransform target, UIAnimation animation, Vector2 rest) =>
        MoveEnds(target, animation, rest).To;

    /// <summary>
    /// The last argument is the value for both ends when the animation is neither a show nor a
    /// hide: 0 for rotation and position, 1 for scale and fade.
    /// </summary>
    public static float GetAnimationRotateFrom(UIAnimation animation, float rest) => Ends(animation, animation.Rotate, rest, 0).From;

    public static float GetAnimationRotateTo(UIAnimation animation, float rest) => Ends(animation, animation.Rotate, rest, 0).To;

    public static Vector2 GetAnimationScaleFrom(UIAnimation animation, Vector2 rest) =>
        Ends(animation, animation.Scale, rest, Vector2.One).From;

    public static Vector2 GetAnimationScaleTo(UIAnimation animation, Vector2 rest) =>
        Ends(animation, animation.Scale, rest, Vector2.One).To;

    public static float GetAnimationFadeFrom(UIAnimation animation, float rest) => Ends(animation, animation.Fade, rest, 1).From;

    public static float GetAnimationFadeTo(UIAnimation animation, float rest) => Ends(animation, animation.Fade, rest, 1).To;

    /// <summary>The place just beyond the screen's edge. Only an element with a canvas of its own has one.</summary>
    public static Vector2 GetToPositionByDirection(RectTransform target, UIAnimation animation, Vector2 rest)
    {
        // This comes before the direction is looked at, so without a canvas even CustomPosition
        // gives zero.
        if (target.GetComponent<Canvas>() is not { } canvas)
            return Vector2.Zero;

        // On a root canvas 1920 wide, an element 200 wide with its pivot in the middle gets 960 +
        // 100 = 1060. Placed at -1060 from the centre, its right edge just touches the left edge
        // of the screen.
        var outside = (canvas.RootCanvas.RectTransform.Size / 2) + (target.Size * target.Pivot);
        // The four plain sides keep the other coordinate of the rest position, while the named
        // places set both. MiddleCenter has no arm and gets zero from the last one.
        return animation.Move.Direction switch
        {
            Direction.Left => rest with { X = -outside.X },
            Direction.Right => rest with { X = outside.X },
            Direction.Top => rest with { Y = outside.Y },
            Direction.Bottom => rest with { Y = -outside.Y },
            Direction.TopLeft => outside * new Vector2(-1, 1),
            Direction.TopCenter => outside * Vector2.UnitY,
            Direction.TopRight => outside,
            Direction.MiddleLeft => -outside * Vector2.UnitX,
            Direction.MiddleRight => outside * Vector2.UnitX,
            Direction.BottomLeft => -outside,
            Direction.BottomCenter => -outside * Vector2.UnitY,
            Direction.BottomRight => outside * new Vector2(1, -1),
            Direction.CustomPosition => animation.Move.CustomPosition,
            _ => Vector2.Zero,
        };
    }

    /// <summary>
    /// TopLeft is 4 and MiddleCenter is 8, so the opposite is 8 + (8 - 4) = 12, which is
    /// BottomRight. The sum depends on the order of the enum, so no member may be put in among the
    /// nine. Right is covered by the last arm.
    /// </summary>
    public static Direction ReverseDirection(Direction direction) => direction switch
    {
        Direction.Left => Direction.Right,
        Direction.Top => Direction.Bottom,
        Direction.Bottom => Direction.Top,

        // The nine places are listed row by row, so opposites lie equally far from the middle one.
        >= Direction.TopLeft and <= Direction.BottomRight => Direction.MiddleCenter + (Direction.MiddleCenter - direction),
        Direction.CustomPosition => direction,
        _ => Direction.Left,
    };

    /// <summary>Plays all four channels of a show or a hide. A channel that will not move is put to rest.</summary>
    internal static void Transition(IRestPose element, UIAnimation animation, bool instant)
    {
        if (element.Rectangle is not { } rect)
            return;

        // An enabled channel needs no reset, because Move puts it at its start value. With instant
        // set, Move writes the end value straight after the reset.
        if (instant || !animation.Move.Enabled)
            element.ResetPosition();
        Move(rect, animation, GetAnimationMoveFrom(rect, animation, Vector2.Zero),
            GetAnimationMoveTo(rect, animation, Vector2.Zero), instant);

        if (instant || !animation.Rotate.Enabled)
            element.ResetRotation();
        Rotate(rect, animation, GetAnimationRotateFrom(animation, 0), GetAnimationRotateTo(animation, 0), instant);

        if (instant || !animation.Scale.Enabled)
            element.ResetScale();
        Scale(rect, animation, GetAnimationScaleFrom(animation, Vector2.One), GetAnimationScaleTo(animation, Vector2.One), instant);

        if (instant || !animation.Fade.Enabled)
            element.ResetAlpha();
        Fade(rect, animation, GetAnimationFadeFrom(animation, 1), GetAnimationFadeTo(animation, 1), instant);
    }

    /// <summary>
    /// Only the move passes a place away, so the other channels fall back on their own From and To.
    /// </summary>
    private static (Vector2 From, Vector2 To) MoveEnds(RectTransform target, UIAnimation animation, Vector2 rest) =>
        Ends(animation, animation.Move, rest, Vector2.Zero, GetToPositionByDirection(target, animation, rest));

    /// <summary>
    /// The arms are tried from the top, so their order matters: custom ends win over the rest
    /// value, but only in a show or a hide that has some channel enabled. With the default scale
    /// and a rest of 1, a show gives (0.7, 1) and a hide gives (1, 1.2).
    /// </summary>
    private static (T From, T To) Ends<T>(UIAnimation animation, TweenChannel<T> channel, T rest, T neutral, T? away = null)
        where T : struct => animation.AnimationType switch
        {
            // With every channel off both ends are the rest value, so an instant hide without
            // settings leaves the pose at rest.
            _ when !animation.Enabled => (rest, rest),
            not (AnimationType.Show or AnimationType.Hide) => (neutral, neutral),
            _ when channel.UseCustomFromAndTo => (channel.From, channel.To),
            AnimationType.Show => (away ?? channel.From, rest),
            _ => (rest, away ?? channel.To),
        };
}
