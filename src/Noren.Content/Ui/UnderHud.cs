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

    protected override void OnEnabled() => Shown.Add(RectTransform);

    protected override void OnDisabled() => Shown.Remove(RectTransform);
}

/// <summary>A piece of the HUD under which words standing in the world give way.</summary>
public sealed class HudCover : Cover<HudCover>;

/// <summary>The pieces of one kind of cover now shown.</summary>
internal sealed class ShownCovers : List<RectTransform>
{
    /// <summary>Whether a rectangle of the screen, in pixels, touches any of them.</summary>
    public bool Touch(in Rect area)
    {
        foreach (var cover in this)
        {
            if (RectUtility.ScreenRect(cover).Overlaps(area))
                return true;
        }

        return false;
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
/// read over each other.
/// </summary>
public sealed class FadesUnderHud : Component
{
    private const float Seconds = 0.15f;

    // In pixels: the words go before they touch.
    private const float Margin = 6;

    private static readonly List<FadesUnderHud> Shown = [];

    [Designer] internal CanvasGroup _group = null!;

    [Designer] internal Canvas _canvas = null!;

    /// <summary>The part that shows, where the canvas is wider than what it holds; the whole canvas if none.</summary>
    [Designer] internal RectTransform? _face;

    private bool? _standingWords;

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
        Shown.Add(this);
        _group.Alpha = Target;
    }

    protected override void OnDisabled() => Shown.Remove(this);

    protected override void OnLateFrame() => _group.Alpha = Maths.MoveTowards(_group.Alpha, Target, Time.UnscaledDelta / Seconds);

    private float Target => RectUtility.ScreenRect(_face ?? RectTransform).Inflated(Margin) is var area
        && (HudCover.Covers(area) || (_canvas.SortingOrder < WorldCover.Order && WorldCover.Covers(area))) ? 0 : 1;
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
