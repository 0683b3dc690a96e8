using Noren.Engine.Text;

namespace Noren.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Sizes or places rectangles at the end of every frame in which it is shown.</summary>
public abstract class Layout : Component
{
    // Outer layouts come first, since they give the inner ones their room.
    private static readonly List<Layout> Active = [];

    private int _rank;

    static Layout() => RunState.OnReset(Active.Clear);

    /// <summary>Lays out a rectangle and everything under it now, for a caller that needs the result within this frame.</summary>
    public static void Rebuild(RectTransform rect)
    {
        if (rect.GetComponent<ContentFitter>() is { Enabled: true } fitter)
            fitter.Apply();
        if (rect.GetComponent<LayoutGroup>() is { Enabled: true } group)
            group.Apply();
        foreach (var child in rect.Children)
        {
            if (child is RectTransform { SceneObject.ActiveSelf: true } inner)
                Rebuild(inner);
        }
    }

    /// <summary>Brings canvases and layouts up to date, as they must be before they are drawn or pressed.</summary>
    public static void Flush()
    {
        GlyphAtlas.Tidy();
        foreach (var canvas in Canvas.Shown)
            canvas.Fit();
        foreach (var layout in Active)
            layout.Apply();
    }

    internal abstract void Apply();

    protected override void OnEnabled()
    {
        _rank = this is ContentFitter ? 0 : 1;
        for (var parent = Transform.Parent; parent is not null; parent = parent.Parent)
            _rank += 2;

        var index = Active.Count;
        while (index > 0 && Active[index - 1]._rank > _rank)
            index--;
        Active.Insert(index, this);
    }

    protected override void OnDisabled() => Active.Remove(this);
}
