/*
 * Collects the active rectangle children that no layout element excludes and hands them to the
 * subclass, which measures them and positions each through Place. Applying the layout and reading
 * ContentSize both refill one shared list, so a subclass must not read ContentSize while it walks
 * its members.
 */
namespace Noren.Engine.Widgets;

/// <summary>Places the shown children of its object. Positions run right and down from the top left corner.</summary>
public abstract class LayoutGroup : Layout
{
    private readonly List<RectTransform> _members = [];

    [field: Designer]
    public Border Padding { get; set; }

    [field: Designer]
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vector2 ContentSize => Measure(FindMembers()) + PaddingSize;

    private protected Vector2 Room => RectTransform.Size - PaddingSize;

    private Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    internal sealed override void Apply() => Arrange(FindMembers());

    private protected abstract Vector2 Measure(List<RectTransform> members);

    private protected abstract void Arrange(List<RectTransform> members);

    private protected void Place(RectTransform member, Vector2 corner, Vector2 size)
    {
        // With both anchors on the parent's top left corner, SizeDelta is the child's whole size.
        member.AnchorMin = member.AnchorMax = Vector2.UnitY;
        member.SizeDelta = size;
        // Y runs up here: with top padding 10, corner 20, height 50 and pivot 0.5 it is -55, the
        // middle of a child spanning 30 to 80 below the top.
        member.AnchoredPosition = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + (size * member.Pivot);
    }

    private List<RectTransform> FindMembers()
    {
        _members.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform { SceneObject.ActiveSelf: true } rect
                && rect.GetComponent<LayoutElement>() is not { IgnoreLayout: true })
                _members.Add(rect);
        }

        return _members;
    }
}
