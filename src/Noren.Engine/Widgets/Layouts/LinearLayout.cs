namespace Noren.Engine.Widgets;

/// <summary>A row or a column. Children keep their own sizes, which a content fitter or a weight may decide.</summary>
public sealed class LinearLayout : LayoutGroup
{
    [field: Designer]
    public Axis Axis { get; set; }

    [field: Designer]
    public float Spacing { get; set; }

    /// <summary>Makes the children of a column as wide as it is, and those of a row as tall.</summary>
    [field: Designer]
    public bool StretchChildren { get; set; }

    private int Along => (int)Axis;

    private int Across => 1 - Along;

    private protected override Vector2 Measure(List<RectTransform> members)
    {
        var total = Vector2.Zero;
        foreach (var member in members)
        {
            if (StretchChildren)
                member.Size = member.Size.WithElement(Across, Room[Across]);
            if (member.GetComponent<ContentFitter>() is { Enabled: true } fitter)
                fitter.Apply();
            total[Along] += WeightOf(member) > 0 ? 0 : member.Size[Along];
            total[Across] = MathF.Max(total[Across], member.Size[Across]);
        }

        total[Along] += Spacing * Math.Max(0, members.Count - 1);
        return total;
    }

    private protected override void Arrange(List<RectTransform> members)
    {
        var (room, share, weights) = (Room, Alignment.Share(), 0f);
        var spare = room[Along] - Measure(members)[Along];
        foreach (var member in members)
            weights += WeightOf(member);

        var next = weights > 0 ? 0 : spare * share[Along];
        foreach (var member in members)
        {
            var size = member.Size;
            if (WeightOf(member) is > 0 and var weight)
                size[Along] = MathF.Max(0, spare) * weight / weights;
            Place(member, ((room - size) * share).WithElement(Along, next), size);
            next += size[Along] + Spacing;
        }
    }

    private static float WeightOf(RectTransform member) => member.GetComponent<LayoutElement>()?.Weight ?? 0;
}
