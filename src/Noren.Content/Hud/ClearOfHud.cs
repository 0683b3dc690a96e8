namespace Noren.Content.Hud;

/// <summary>Draws the guide arrow in from the edge of the view while it would stand under the HUD, where it could not be seen.</summary>
internal sealed class ClearOfHud : Component
{
    private const float Step = 0.2f;

    protected override void OnLateFrame()
    {
        if (ObjectTrackerManager.Instance.TargetTransform is not { } target || Camera.Main is not { } camera
            || camera.View.Contains(target.Position))
            return;

        // No further than the middle of the view, from which the way is plain whatever covers it.
        var inwards = camera.Transform.Position - Transform.Position;
        var steps = (int)(inwards.Length() / Step);
        inwards = steps > 0 ? inwards / steps : default;
        for (var step = 0; step < steps && HudCover.Covers(RectUtility.ScreenRect(RectTransform)); step++)
            Transform.Position += inwards;
    }
}
