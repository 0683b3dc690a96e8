namespace Noren.Engine.Widgets;

/// <summary>Scales a screen canvas so that the reference resolution just fits; the other direction gets the spare room.</summary>
public sealed class CanvasScaler : Component
{
    [field: Designer]
    public Vector2 ReferenceResolution { get; set; } = new(720, 1280);

    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);

    protected override void OnEnabled() => GetComponent<Canvas>()?.Fit();
}
