namespace Noren.Engine.Widgets;

/// <summary>Sizes its rectangle to the label or the layout group on the same object.</summary>
public sealed class ContentFitter : Layout
{
    [field: Designer]
    public bool FitWidth { get; set; }

    [field: Designer]
    public bool FitHeight { get; set; }

    /// <summary>Where a label that decides its own width has to wrap or shrink.</summary>
    [field: Designer]
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    internal override void Apply()
    {
        var size = RectTransform.Size;
        var content = GetComponent<LayoutGroup>() is { Enabled: true } group ? group.ContentSize
            : GetComponent<Label>()?.GetPreferredSize(FitWidth ? MaxWidth : size.X) ?? size;
        RectTransform.Size = new Vector2(FitWidth ? MathF.Min(content.X, MaxWidth) : size.X, FitHeight ? content.Y : size.Y);
    }
}
