/*
 * Draws a canvas depth first, each object's graphic before its children. Matrix and tint are
 * passed by value, so changes reach descendants but not siblings. The clip lives in the shared
 * DrawList instead, so each call puts back what it found.
 */
namespace Noren.Engine.Widgets;

/// <summary>Walks a canvas's objects and draws their graphics with the fading, clipping and press feedback that they inherit.</summary>
internal static class CanvasPainter
{
    public static void Paint(Canvas canvas, DrawList list)
    {
        list.InWorld = canvas.RenderMode == CanvasRenderMode.World;
        // Starts from the parent's groups because the walk applies the canvas's own; counting a
        // group of 0.5 twice would give 0.25.
        Paint(canvas.Transform, canvas, list, canvas.WorldToScreen, Color.White.WithAlpha(CanvasGroup.Over(canvas.Transform.Parent).Alpha));
        list.InWorld = false;
    }

    private static void Paint(Transform transform, Canvas owner, DrawList list, Matrix3x2 toScreen, Color tint)
    {
        Graphic? graphic = null;
        var clips = false;
        var components = transform.SceneObject.Components;
        for (var i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { Enabled: true } found:
                    graphic = found;
                    break;
                // A disabled nested canvas hides its whole branch, and one that overrides sorting
                // is left to its own turn. The owner is let through, or it would never paint
                // itself.
                case Canvas nested when nested != owner && (!nested.Enabled || nested.OverrideSorting):
                    return;
                case CanvasGroup { Enabled: true } group:
                    tint = tint.WithAlpha(tint.A * group.Alpha);
                    break;
                case ClipMask { Enabled: true }:
                    clips = true;
                    break;
                case Selectable control:
                    control.ApplyFeedback(ref toScreen, ref tint);
                    break;
            }
        }

        // Children multiply this alpha further, so none could show again.
        if (tint.A <= 0)
            return;

        var outerClip = list.Clip;
        if (transform is RectTransform rect && (graphic is not null || clips))
        {
            list.Transform = rect.WorldMatrix * toScreen;
            var area = rect.Rect.Transformed(list.Transform);
            // No clip counts as overlapping. The area is widened by its height, so a graphic just
            // outside the clip is still drawn.
            if (graphic is { Alpha: > 0 } && (outerClip?.Overlaps(area.Inflated(area.Height)) ?? true))
                graphic.Draw(list, tint);
            // Set after drawing, so a mask cuts its children but not its own graphic; nested masks
            // narrow to their shared area.
            if (clips)
                list.Clip = outerClip?.Intersection(area) ?? area;
        }

        foreach (var child in transform.Children)
        {
            if (child.SceneObject.ActiveSelf && list.Clip is not { IsEmpty: true })
                Paint(child, owner, list, toScreen, tint);
        }

        list.Clip = outerClip;
    }
}
