namespace Noren.Content.Ui;

/// <summary>A wooden panel now shown, with its ribbon and close button, which the HUD's notes beneath it step aside for.</summary>
public sealed class PanelCover : Cover<PanelCover>;

/// <summary>
/// Fades a note of the HUD, such as the quest card or a quest's toast, while an open panel lies over any of it, so that no
/// cut-off words peek out between the panel's ribbon and its close button.
/// </summary>
public sealed class GivesWayToPanels : Component
{
    private const float Seconds = 0.15f;

    [Designer] internal CanvasGroup _group = null!;

    /// <summary>How much of it shows: 0 once it has given way, 1 when nothing lies over it.</summary>
    public float Showing => _group.Alpha;

    protected override void OnEnabled() => Settle(Target, at: Target);

    protected override void OnLateFrame() => Settle(Target, Maths.MoveTowards(_group.Alpha, Target, Time.UnscaledDelta / Seconds));

    private float Target => PanelCover.Covers(RectUtility.ScreenRect(RectTransform)) ? 0 : 1;

    private void Settle(float target, float at)
    {
        _group.Alpha = at;
        _group.BlocksRaycasts = target > 0;
    }
}

public static partial class Kit
{
    /// <summary>Fades this while an open panel lies over it.</summary>
    public static T GivesWayToPanels<T>(this T widget) where T : Component
    {
        widget.SceneObject.GetOrAdd<GivesWayToPanels>()._group = widget.SceneObject.GetOrAdd<CanvasGroup>();
        return widget;
    }
}
