namespace Noren.Engine.Widgets;

/// <summary>Converts between a rectangle and the screen, through whichever camera its canvas uses.</summary>
public static class RectUtility
{
    /// <summary>False for a rectangle scaled to nothing.</summary>
    public static bool ScreenToLocal(RectTransform rect, Vector2 screenPoint, out Vector2 local)
    {
        var possible = Matrix3x2.Invert(LocalToScreen(rect), out var inverse);
        local = possible ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;
        return possible;
    }

    /// <summary>Where the pivot is on the screen.</summary>
    public static Vector2 ToScreen(RectTransform rect) => LocalToScreen(rect).Translation;

    /// <summary>The world position that puts the rectangle on a point of the screen.</summary>
    public static Vector2 ScreenToWorld(RectTransform rect, Vector2 screenPoint) =>
        Matrix3x2.Invert(WorldToScreen(rect), out var inverse) ? Vector2.Transform(screenPoint, inverse) : screenPoint;

    public static Rect ScreenRect(RectTransform rect) => rect.Rect.Transformed(LocalToScreen(rect));

    public static bool Contains(RectTransform rect, Vector2 screenPoint) =>
        ScreenToLocal(rect, screenPoint, out var local) && rect.Rect.Contains(local);

    internal static bool Covers(RectTransform rect, Vector2 worldPoint, float margin = 0) =>
        Matrix3x2.Invert(rect.WorldMatrix, out var inverse) && rect.Rect.Inflated(margin).Contains(Vector2.Transform(worldPoint, inverse));

    private static Matrix3x2 LocalToScreen(RectTransform rect) => rect.WorldMatrix * WorldToScreen(rect);

    private static Matrix3x2 WorldToScreen(RectTransform rect) => rect.Canvas?.WorldToScreen ?? Matrix3x2.Identity;
}
