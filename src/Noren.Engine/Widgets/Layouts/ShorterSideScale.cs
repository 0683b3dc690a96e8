namespace Noren.Engine.Widgets;

/// <summary>
/// Sizes a canvas standing in the world with the window's shorter side, as a canvas scaler sizes one on the screen, and not
/// with the window's height, by which the camera draws the world. In an upright window of the reference shape, seen at the
/// camera's own size, it keeps the size it was made with; in a wider one its words come out as large as in an upright window
/// with the same shorter side, though the world around them is drawn smaller.
/// </summary>
public sealed class ShorterSideScale : Layout
{
    /// <summary>The shape of the window for which the world's words were drawn: width to height.</summary>
    public const float ReferenceAspect = 9f / 16;

    [Designer] private Vector2 _madeScale = Vector2.One;
    [Designer] private float _madeWidth;

    /// <summary>Whether it keeps the width in the world that it was made with, its words shrinking to fit where they must.</summary>
    [Designer] private bool _keepsWidth;

    private float _shown;

    /// <summary>
    /// How much larger than in the world its words are drawn, in a window of the present shape. A window narrower than the
    /// camera's narrowest sees further, and its words grow with that, so that they keep their size on the screen.
    /// </summary>
    public static float Factor => MathF.Min(1, MathF.Max(Screen.Aspect, Camera.Drawing?.NarrowestAspect ?? 0)) / ReferenceAspect;

    /// <summary>Takes the size of the rectangle as it is now as the one that it was made with.</summary>
    public void Made(bool keepsWidth = false)
    {
        (_madeScale, _madeWidth, _keepsWidth, _shown) = (Transform.LocalScale, RectTransform.SizeDelta.X, keepsWidth, 0);
        Apply();
    }

    internal override void Apply()
    {
        var factor = Factor;
        if (factor == _shown)
            return;

        _shown = factor;
        Transform.LocalScale = _madeScale * factor;
        if (_keepsWidth)
            RectTransform.SizeDelta = RectTransform.SizeDelta with { X = _madeWidth / factor };
    }
}
