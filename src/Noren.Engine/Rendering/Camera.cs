namespace Noren.Engine.Rendering;

/// <summary>An upright, orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];

    static Camera() => RunState.OnReset(Active.Clear);

    /// <summary>The camera that is drawn from: the last one enabled. It is found also while its scene is still waking.</summary>
    public static Camera? Main => Drawing ?? (SceneObject.Find<Camera>() is { Enabled: true } found ? found : null);

    /// <summary>The camera that draws, without searching the scene for one when none is enabled: cheap enough for every frame.</summary>
    internal static Camera? Drawing => Active is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in units.</summary>
    [field: Designer]
    public float OrthographicSize { get; set; } = 5;

    [field: Designer]
    public Color Background { get; set; } = Color.Black;

    public float Aspect => Screen.Aspect;

    /// <summary>
    /// The narrowest window, width to height, that the sizes given to this camera are chosen for; none where zero. Whoever sizes
    /// it widens them by <see cref="Widening"/>, and words standing in the world grow with it.
    /// </summary>
    [field: Designer]
    public float NarrowestAspect { get; set; }

    /// <summary>How much larger a size is taken in a window narrower than that, so that it sees as far across as one of that shape.</summary>
    public float Widening => Aspect > 0 ? MathF.Max(1, NarrowestAspect / Aspect) : 1;

    /// <summary>The part of the world on screen.</summary>
    public Rect View => Rect.FromCenter(Transform.Position, new Vector2(Aspect, 1) * (2 * OrthographicSize));

    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    public Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 world) => (world - View.Min) * PixelsPerUnit;

    public Vector2 ScreenToWorld(Vector2 screen) => View.Min + (screen / PixelsPerUnit);

    /// <summary>The viewport runs from (0, 0) at the bottom left of the screen to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Screen.Size;

    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Screen.Size);

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
