namespace Noren.Content.Ui;

/// <summary>
/// The darkening behind an open panel or popup, which takes every press outside it. What is drawn over it from another layer,
/// as the advertising banner is, lets presses through to it while it is shown.
/// </summary>
public sealed class Darkening : Component
{
    private static readonly ShownCovers Shown = new();

    static Darkening() => RunState.OnReset(Shown.Clear);

    /// <summary>Whether a rectangle of the screen, in pixels, lies on any darkening now shown.</summary>
    public static bool Covers(in Rect area) => Shown.Touch(area);

    protected override void OnEnabled() => Shown.Add(RectTransform);

    protected override void OnDisabled() => Shown.Remove(RectTransform);
}
