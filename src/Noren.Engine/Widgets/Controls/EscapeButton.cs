namespace Noren.Engine.Widgets;

/// <summary>
/// Marks the button that puts its panel away. Escape presses the foremost of those that a click could reach, so the panel
/// or popup on top closes as its own button closes it, and the one under it stays.
/// </summary>
public sealed class EscapeButton : Component
{
    private static readonly List<EscapeButton> Shown = [];

    private Button? _button;

    static EscapeButton() => RunState.OnReset(Shown.Clear);

    /// <summary>Presses the foremost reachable button; false when there is none.</summary>
    public static bool PressForemost()
    {
        Button? foremost = null;
        foreach (var mark in Shown)
        {
            if (mark._button is { CanInteract: true } button && IsReachable(button)
                && (foremost is null || IsDrawnAfter(button.Transform, foremost.Transform)))
                foremost = button;
        }

        foremost?.Press();
        return foremost is not null;
    }

    protected override void OnEnabled()
    {
        _button = SceneObject.GetComponent<Button>();
        Shown.Add(this);
    }

    protected override void OnDisabled() => Shown.Remove(this);

    // Nothing lies over the middle of it, as a click there would find.
    private static bool IsReachable(Button button) =>
        PointerDispatcher.HitTest(RectUtility.ScreenRect(button.RectTransform).Center)?.GetComponentInParent<Button>() == button;

    private static bool IsDrawnAfter(Transform one, Transform other)
    {
        var (mine, theirs) = (SortingCanvas(one), SortingCanvas(other));
        if (mine != theirs)
            return Rank(mine).CompareTo(Rank(theirs)) > 0;

        // In one canvas, children are drawn after their parents and later siblings after earlier ones.
        var (a, b) = (one, other);
        var (depthA, depthB) = (Depth(a), Depth(b));
        for (; depthA > depthB; depthA--)
            a = a.Parent!;
        for (; depthB > depthA; depthB--)
            b = b.Parent!;
        if (a == b)
            return Depth(one) > Depth(other);
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex > b.SiblingIndex;
    }

    private static Canvas? SortingCanvas(Transform transform)
    {
        for (var canvas = transform.GetComponentInParent<Canvas>(); canvas is not null; canvas = canvas.Outer)
        {
            if (canvas.SortsItself)
                return canvas;
        }

        return null;
    }

    private static (SortingLayer, int, int) Rank(Canvas? canvas) =>
        canvas is null ? default : (canvas.SortingLayer, canvas.SortingOrder, canvas.InstanceId);

    private static int Depth(Transform transform)
    {
        var depth = 0;
        for (var parent = transform.Parent; parent is not null; parent = parent.Parent)
            depth++;
        return depth;
    }
}
