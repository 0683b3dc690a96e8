namespace Noren.Content.Ui;

/// <summary>A piece of the HUD under which words standing in the world give way.</summary>
public sealed class HudCover : Component
{
    private static readonly List<RectTransform> Shown = [];

    static HudCover() => RunState.OnReset(Shown.Clear);

    /// <summary>Whether a rectangle of the screen, in pixels, touches any piece of the HUD now shown.</summary>
    public static bool Covers(in Rect area)
    {
        foreach (var cover in Shown)
        {
            if (RectUtility.ScreenRect(cover).Overlaps(area))
                return true;
        }

        return false;
    }

    protected override void OnEnabled() => Shown.Add(RectTransform);

    protected override void OnDisabled() => Shown.Remove(RectTransform);
}

/// <summary>Fades a canvas in the world while it passes under the HUD, so that the two are never read over each other.</summary>
public sealed class FadesUnderHud : Component
{
    private const float Seconds = 0.15f;

    // In pixels: the words go before they touch.
    private const float Margin = 6;

    [Designer] internal CanvasGroup _group = null!;

    protected override void OnEnabled() => _group.Alpha = Target;

    protected override void OnLateFrame() => _group.Alpha = Maths.MoveTowards(_group.Alpha, Target, Time.UnscaledDelta / Seconds);

    private float Target => HudCover.Covers(RectUtility.ScreenRect(RectTransform).Inflated(Margin)) ? 0 : 1;
}

public static partial class Kit
{
    /// <summary>Makes words in the world fade while they pass under this widget.</summary>
    public static T CoversWorld<T>(this T widget) where T : Component
    {
        widget.SceneObject.GetOrAdd<HudCover>();
        return widget;
    }
}
