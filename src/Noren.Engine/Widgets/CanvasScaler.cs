namespace Noren.Engine.Widgets;

/// <summary>
/// Scales a screen canvas by the screen's shorter side against the reference's, so that text reads the same in a window of
/// either shape; the longer side gets the room that is left.
/// </summary>
public sealed class CanvasScaler : Component
{
    private static readonly Vector2 UsualReference = new(720, 1280);

    [field: Designer]
    public Vector2 ReferenceResolution { get; set; } = UsualReference;

    /// <summary>The factor of a canvas that keeps the usual reference, as every screen canvas does.</summary>
    public static float UsualScaleFactor => MathF.Min(Screen.Width, Screen.Height) / MathF.Min(UsualReference.X, UsualReference.Y);

    public float ScaleFactor => MathF.Min(Screen.Width, Screen.Height) / MathF.Min(ReferenceResolution.X, ReferenceResolution.Y);

    protected override void OnEnabled() => GetComponent<Canvas>()?.Fit();
}
