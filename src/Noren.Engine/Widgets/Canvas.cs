namespace Noren.Engine.Widgets;

public enum CanvasRenderMode
{
    /// <summary>Covers the screen in front of everything; world positions on it are screen pixels.</summary>
    Overlay,

    /// <summary>Covers a camera's view and moves with it. Without a camera it is placed like an overlay.</summary>
    Camera,

    /// <summary>Stays where its transform puts it.</summary>
    World,
}

/// <summary>Draws the graphics under it, parents before children. A nested canvas is a part that can be switched off.</summary>
public sealed class Canvas : Renderer
{
    private static readonly List<Canvas> Active = [];

    [Designer] private CanvasRenderMode _mode;

    private Matrix3x2 _fittedToScreen = Matrix3x2.Identity;
    private Canvas? _outer;
    private int _outerArrangement = -1;

    static Canvas() => RunState.OnReset(Active.Clear);

    public Canvas() => SortingLayer = SortingLayer.Overlay;

    /// <summary>A nested canvas follows the outermost one. Writing also picks the mode's usual sorting layer.</summary>
    public CanvasRenderMode RenderMode
    {
        get => RootCanvas._mode;
        set => (_mode, SortingLayer) = (value, value == CanvasRenderMode.Overlay ? SortingLayer.Overlay : SortingLayer.UI);
    }

    [field: Designer]
    public Camera? WorldCamera
    {
        get => Outer is { } outer ? outer.WorldCamera : field.OrNull();
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Fit();
        }
    }

    /// <summary>Lets a nested canvas take its own place in the order of drawing, outside its parents' clipping.</summary>
    [field: Designer]
    public bool OverrideSorting { get; set; }

    public Canvas RootCanvas => Outer?.RootCanvas ?? this;

    /// <summary>Screen pixels to one unit of a canvas that covers the screen.</summary>
    public float ScaleFactor => RootCanvas.GetComponent<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFactor : 1;

    public Rect PixelRect => new(0, 0, Screen.Width, Screen.Height);

    internal static List<Canvas> Shown => Active;

    /// <summary>
    /// Kept until a parent changes or a canvas comes or goes: each canvas and each word fading under the HUD asks for it
    /// several times a frame, and looking up the hierarchy every time cost more than all the rest of those questions.
    /// </summary>
    internal Canvas? Outer
    {
        get
        {
            if (_outerArrangement != DrawOrder.Arrangement)
                (_outer, _outerArrangement) = (Transform.Parent?.GetComponentInParent<Canvas>(), DrawOrder.Arrangement);
            return _outer;
        }
    }

    /// <summary>Whether this canvas is drawn in its own turn, and not as a part of the one around it.</summary>
    internal bool SortsItself => Outer is null || (OverrideSorting && OuterCanvasesAreOn);

    /// <summary>The camera through which this canvas is seen; none for an overlay.</summary>
    internal Camera? Viewer => RenderMode switch
    {
        CanvasRenderMode.Overlay => null,
        CanvasRenderMode.Camera => WorldCamera,
        _ => WorldCamera ?? Camera.Main,
    };

    internal Matrix3x2 WorldToScreen =>
        RenderMode == CanvasRenderMode.World ? Viewer?.WorldToScreenMatrix ?? Matrix3x2.Identity : RootCanvas._fittedToScreen;

    private bool OuterCanvasesAreOn => Outer is not { } outer || (outer.Enabled && outer.OuterCanvasesAreOn);

    /// <summary>Keeps a canvas that covers the screen in step with the window and its camera.</summary>
    internal void Fit()
    {
        if (_mode == CanvasRenderMode.World || Outer is not null)
            return;

        var (rect, camera, scale) = (RectTransform, Viewer, ScaleFactor);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = Screen.Size / scale;
        rect.LocalScale = new Vector2(scale / (camera?.PixelsPerUnit ?? 1)) / (rect.Parent?.WorldScale ?? Vector2.One);
        rect.Position = camera?.Transform.Position ?? Screen.Size / 2;
        _fittedToScreen = camera?.WorldToScreenMatrix ?? Matrix3x2.Identity;
    }

    protected override void OnCreated() => Fit();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Active.Add(this);
        if (Outer is not null)
            SortingLayer = RootCanvas.SortingLayer;
        Fit();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Active.Remove(this);
    }

    // What hangs from a canvas in the world may reach a little beyond its rectangle.
    protected override bool IsVisible(in Rect worldView) =>
        SortsItself && (RenderMode != CanvasRenderMode.World || worldView.Inflated(4).Overlaps(RectTransform.WorldRect));

    protected override void Draw(DrawList list) => CanvasPainter.Paint(this, list);
}
