namespace Noren.Engine.Widgets;

/// <summary>Lets the pointer hit the graphics of its canvas, and of nested canvases that have no raycaster of their own.</summary>
public sealed class GraphicRaycaster : Component
{
    /// <summary>The foremost graphic that takes presses at a point of the screen.</summary>
    internal static Graphic? Cast(Vector2 screenPoint)
    {
        Graphic? hit = null;
        var hitRank = default((SortingLayer, int, int));
        foreach (var canvas in Canvas.Shown)
        {
            var rank = Rank(canvas);
            if ((hit is not null && rank.CompareTo(hitRank) < 0) || !canvas.SortsItself
                || !CanvasGroup.Over(canvas.Transform).BlocksRaycasts)
                continue;

            Matrix3x2.Invert(canvas.WorldToScreen, out var toWorld);
            var listening = canvas.GetComponentInParent<GraphicRaycaster>() is { Enabled: true };
            if (Cast(canvas.Transform, canvas, Vector2.Transform(screenPoint, toWorld), listening) is { } found)
                (hit, hitRank) = (found, rank);
        }

        return hit;
    }

    /// <summary>
    /// Whether one widget is drawn after another, and so over it where the two meet: canvases that take their own turn in the
    /// order of their layers, and within one canvas a parent before its children and a child before its later siblings.
    /// </summary>
    public static bool IsDrawnOver(Transform front, Transform back)
    {
        if (OwnTurn(front) is not { } ahead || OwnTurn(back) is not { } behind)
            return false;
        if (ahead != behind)
            return Rank(ahead).CompareTo(Rank(behind)) > 0;

        var (a, b, depthA, depthB) = (front, back, Depth(front), Depth(back));
        for (; depthA > depthB; depthA--)
            a = a.Parent!;
        for (; depthB > depthA; depthB--)
            b = b.Parent!;
        if (a == b)
            return Depth(front) > Depth(back);
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex > b.SiblingIndex;
    }

    private static (SortingLayer, int, int) Rank(Canvas canvas) => (canvas.SortingLayer, canvas.SortingOrder, canvas.InstanceId);

    private static Canvas? OwnTurn(Transform transform)
    {
        for (var canvas = transform.GetComponentInParent<Canvas>(); canvas is not null; canvas = canvas.Outer)
        {
            if (canvas.SortsItself)
                return canvas;
        }

        return null;
    }

    private static int Depth(Transform transform)
    {
        var depth = 0;
        for (var place = transform.Parent; place is not null; place = place.Parent)
            depth++;
        return depth;
    }

    private static Graphic? Cast(Transform transform, Canvas owner, Vector2 point, bool listening)
    {
        if (!transform.SceneObject.ActiveSelf
            || (transform.GetComponent<Canvas>() is { } nested && nested != owner && (!nested.Enabled || nested.OverrideSorting))
            || transform.GetComponent<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }
            || (transform.GetComponent<ClipMask>() is { Enabled: true } mask && !RectUtility.Covers(mask.RectTransform, point)))
            return null;

        listening = transform.GetComponent<GraphicRaycaster>()?.Enabled ?? listening;
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            if (Cast(transform.GetChild(i), owner, point, listening) is { } found)
                return found;
        }

        return listening && transform.GetComponent<Graphic>() is { Enabled: true, RaycastTarget: true } graphic
            && RectUtility.Covers(graphic.RectTransform, point, graphic.RaycastMargin) ? graphic : null;
    }
}
