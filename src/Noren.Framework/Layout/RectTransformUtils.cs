namespace Tavro.Utils;

/// <summary>A corner is one of the nine places of a rectangle, in reading order, as <see cref="TextAlignment"/> names them.</summary>
public static class RectTransformUtils
{
    private const float SamePoint = 1e-10f;

    public static void SetAnchorCorner(this RectTransform rTrans, TextAlignment corner)
    {
        if (Enum.IsDefined(corner))
            rTrans.AnchorMin = rTrans.AnchorMax = GetAnchorMinMaxByCorner(corner);
    }

    /// <summary>The centre for anchors that are stretched or lie on no corner.</summary>
    public static TextAlignment GetAnchorCorner(this RectTransform rTrans)
    {
        for (var corner = TextAlignment.TopLeft; corner <= TextAlignment.BottomRight; corner++)
        {
            var point = GetAnchorMinMaxByCorner(corner);
            if (Vector2.DistanceSquared(rTrans.AnchorMin, point) < SamePoint
                && Vector2.DistanceSquared(rTrans.AnchorMax, point) < SamePoint)
                return corner;
        }

        return TextAlignment.Center;
    }

    public static Vector2 GetAnchorMinMaxByCorner(TextAlignment corner) =>
        Enum.IsDefined(corner) ? new Vector2((int)corner % 3, 2 - ((int)corner / 3)) / 2 : new Vector2(0.5f);

    /// <summary>The position on the canvas of <paramref name="to"/> that covers <paramref name="from"/> on the screen.</summary>
    /// <remarks>Where a camera is left out, the rectangle's own canvas decides how it is seen.</remarks>
    public static Vector2 ConvertPositionBetweenTwoRectTransform(RectTransform from, Camera? fromCam, RectTransform to, Camera? toCam)
    {
        var onScreen = fromCam?.WorldToScreen(from.Position) ?? RectUtility.ToScreen(from);
        if (toCam is not null)
            return toCam.ScreenToWorld(onScreen);
        return RectUtility.ScreenToLocal(to, onScreen, out var local) ? to.TransformPoint(local) : Vector2.Zero;
    }

    /// <summary>Clamps a position, measured from the middle of the canvas, so that the whole rectangle stays on it.</summary>
    public static Vector2 KeepFullyOnScreen(RectTransform rTrans, RectTransform rTransCanvas, Vector2 newPos)
    {
        var reach = (rTransCanvas.SizeDelta - rTrans.SizeDelta) / 2;
        return new Vector2(Clamp(newPos.X, -reach.X, reach.X), Clamp(newPos.Y, -reach.Y, reach.Y));
    }

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, this accepts bounds that have crossed.</summary>
    internal static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);
}
