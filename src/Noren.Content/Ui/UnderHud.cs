namespace Noren.Content.Ui;

/// <summary>
/// A widget shown over something that gives way to it. Each kind keeps its own list of those now shown, which the screen's
/// other parts ask about.
/// </summary>
public abstract class Cover<TKind> : Component where TKind : Cover<TKind>
{
    private static readonly ShownCovers Shown = new();

    static Cover() => RunState.OnReset(Shown.Clear);

    /// <summary>Whether a rectangle of the screen, in pixels, touches any cover of this kind now shown.</summary>
    public static bool Covers(in Rect area) => Shown.Touch(area);

    /// <summary>The left edge, in pixels, of the leftmost cover of this kind now shown that touches a rectangle; infinity if none.</summary>
    public static float LeftEdge(in Rect area) => Shown.LeftEdge(area);

    protected override void OnEnabled() => Shown.Add(RectTransform);

    protected override void OnDisabled() => Shown.Remove(RectTransform);
}

/// <summary>A piece of the HUD under which words standing in the world give way.</summary>
public sealed class HudCover : Cover<HudCover>;

/// <summary>The pieces of one kind of cover now shown.</summary>
internal sealed class ShownCovers
{
    // Every word in the world asks about every cover each frame, while the covers seldom move: where each lies on the screen
    // is kept until it moves, or its canvas is seen from elsewhere.
    private readonly List<Piece> _pieces = [];

    public void Add(RectTransform cover) => _pieces.Add(new Piece { Cover = cover, Revision = -1 });

    public void Remove(RectTransform cover)
    {
        for (var i = 0; i < _pieces.Count; i++)
        {
            if (_pieces[i].Cover == cover)
            {
                _pieces.RemoveAt(i);
                return;
            }
        }
    }

    public void Clear() => _pieces.Clear();

    /// <summary>Whether a rectangle of the screen, in pixels, touches any of them.</summary>
    public bool Touch(in Rect area)
    {
        for (var i = 0; i < _pieces.Count; i++)
        {
            if (Screen(i).Overlaps(area))
                return true;
        }

        return false;
    }

    public float LeftEdge(in Rect area)
    {
        var edge = float.PositiveInfinity;
        for (var i = 0; i < _pieces.Count; i++)
        {
            var place = Screen(i);
            if (place.Overlaps(area))
                edge = MathF.Min(edge, place.X);
        }

        return edge;
    }

    private Rect Screen(int index)
    {
        var piece = _pieces[index];
        var cover = piece.Cover;
        var revision = cover.Revision;
        if (revision != piece.Revision)
            (piece.Canvas, piece.Revision, piece.Known) = (cover.Canvas, revision, false);

        var toScreen = piece.Canvas?.WorldToScreen ?? Matrix3x2.Identity;
        if (piece.Known && toScreen == piece.ToScreen)
            return piece.Screen;

        (piece.ToScreen, piece.Screen, piece.Known) = (toScreen, cover.Rect.Transformed(cover.WorldMatrix * toScreen), true);
        _pieces[index] = piece;
        return piece.Screen;
    }

    private struct Piece
    {
        public RectTransform Cover;
        public Canvas? Canvas;
        public int Revision;
        public bool Known;
        public Matrix3x2 ToScreen;
        public Rect Screen;
    }
}

/// <summary>Words in the world that those drawn under them give way to: the count over the cook's head, which goes wherever she goes.</summary>
public sealed class WorldCover : Cover<WorldCover>
{
    /// <summary>Over the other words in the world, the desk's bubble among them; under the warehouse's buttons, which must stay pressable.</summary>
    public const int Order = 2;
}

/// <summary>
/// Fades a canvas in the world while it passes under the HUD, or under words that it gives way to, so that the two are never
/// read over each other. Over the cook it only thins, so that she is seen through it and the words still read.
/// </summary>
public sealed class FadesUnderHud : Component
{
    private const float Seconds = 0.15f;

    private const float OverCook = 0.4f;

    // In pixels: the words go before they touch.
    private const float Margin = 6;

    private static readonly List<FadesUnderHud> Shown = [];

    [Designer] internal CanvasGroup _group = null!;

    [Designer] internal Canvas _canvas = null!;

    /// <summary>The part that shows, where the canvas is wider than what it holds; the whole canvas if none.</summary>
    [Designer] internal RectTransform? _face;

    private bool? _standingWords;

    /// <summary>Whether the canvas goes with the cook, as the count over her head does, rather than standing over her.</summary>
    private bool _isHers;

    static FadesUnderHud() => RunState.OnReset(Shown.Clear);

    /// <summary>
    /// Fills the list with where on the screen the words now showing stand that stay in one place in the world; the cook's
    /// count, which goes wherever she goes, is not among them.
    /// </summary>
    public static void StandingWords(List<Rect> into)
    {
        into.Clear();
        foreach (var words in Shown)
        {
            if (words._standingWords == true && words._group.Alpha > 0)
                into.Add(RectUtility.ScreenRect(words._face ?? words.RectTransform));
        }
    }

    protected override void OnEnabled()
    {
        _standingWords ??= GetComponentInChildren<Label>(includeInactive: true) is not null
            && (_face ?? RectTransform).GetComponent<WorldCover>() is null;
        _isHers = GetComponentInParent<SortingGroup>() is { KeepsInSight: true };
        Shown.Add(this);
        _group.Alpha = Target;
    }

    protected override void OnDisabled() => Shown.Remove(this);

    protected override void OnLateFrame() => _group.Alpha = Maths.MoveTowards(_group.Alpha, Target, Time.UnscaledDelta / Seconds);

    private float Target => RectUtility.ScreenRect(_face ?? RectTransform).Inflated(Margin) is var area
        && (HudCover.Covers(area) || (_canvas.SortingOrder < WorldCover.Order && WorldCover.Covers(area))) ? 0
        : IsOverCook ? OverCook : 1;

    private bool IsOverCook => !_isHers && _canvas.RenderMode == CanvasRenderMode.World
        && SortingGroup.HidesAFigure((_face ?? RectTransform) is var face ? face.Rect.Transformed(face.WorldMatrix) : default);
}

public static partial class Kit
{
    /// <summary>Draws a canvas in the world over the other words there, which give way while its face passes over them.</summary>
    public static Canvas OverWorldWords(this Canvas canvas, Component face)
    {
        canvas.SortingOrder = WorldCover.Order;
        face.SceneObject.GetOrAdd<WorldCover>();
        canvas.SceneObject.Require<FadesUnderHud>()._face = face.RectTransform;
        return canvas;
    }

    /// <summary>Makes words in the world fade while they pass under this widget.</summary>
    public static T CoversWorld<T>(this T widget) where T : Component
    {
        widget.SceneObject.GetOrAdd<HudCover>();
        return widget;
    }
}
