namespace Noren.Engine.Widgets;

/// <summary>Sizes its rectangle to the label or the layout group on the same object.</summary>
public sealed class ContentFitter : Layout
{
    [field: Designer]
    public bool FitWidth { get; set; }

    [field: Designer]
    public bool FitHeight { get; set; }

    internal override void Apply()
    {
        var size = RectTransform.Size;
        var content = GetComponent<LayoutGroup>() is { Enabled: true } group ? group.ContentSize
            : GetComponent<Label>()?.GetPreferredSize(FitWidth ? float.PositiveInfinity : size.X) ?? size;
        RectTransform.Size = new Vector2(FitWidth ? content.X : size.X, FitHeight ? content.Y : size.Y);
    }
}
