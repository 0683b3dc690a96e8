/*
 * Keeps row objects only for the indices inside the scroll window. Each late frame ShowRows turns
 * the scroll offset into an index range, retires rows outside it to a spare list, and asks the
 * provider for the missing ones. The provider is expected to call NewRow, which reuses a spare
 * before building from a template. Changed data needs RefreshShownRows, as rows still in sight are
 * otherwise not filled again.
 */
namespace Noren.Engine.Widgets;

/// <summary>Fills the vertical scroll list on its object with rows of one height, of which only those in sight exist.</summary>
public sealed class RecyclingList : Component
{
    private readonly Dictionary<int, SceneObject> _shown = [];
    private readonly List<SceneObject> _spare = [];
    private Func<int, SceneObject?>? _provider;

    [field: Designer]
    public List<Template> RowTemplates { get; } = [];

    [field: Designer]
    public float RowHeight { get; set; } = 100;

    [field: Designer]
    public float Spacing { get; set; }

    public int ItemCount { get; private set; }

    private ScrollList Scroll => SceneObject.Require<ScrollList>();

    /// <param name="provider">Takes a row from <see cref="NewRow"/> and fills it with the item at an index.</param>
    public void Initialize(int itemCount, Func<int, SceneObject?> provider)
    {
        _provider = provider;
        SetItemCount(itemCount);
    }

    /// <summary>A row that has left the window, or else a new one.</summary>
    public SceneObject NewRow(string templateName)
    {
        // Matches by object name, so a row that is renamed can no longer be reused for its
        // template.
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            var row = _spare[i];
            if (row.Name != templateName)
                continue;

            _spare.RemoveAt(i);
            row.SetActive(true);
            return row;
        }

        return Build(templateName);
    }

    public void SetItemCount(int itemCount, bool resetPosition = true)
    {
        ItemCount = Math.Max(0, itemCount);
        // Set before the scroll position, because MaxOffset depends on it. Five rows of 100 with
        // spacing 10 take 540: no gap follows the last.
        Scroll.Content.Size = Scroll.Content.Size with { Y = MathF.Max(0, (ItemCount * (RowHeight + Spacing)) - Spacing) };
        if (resetPosition)
            Scroll.NormalizedPosition = 0;
        else
            Scroll.Offset = MathF.Min(Scroll.Offset, Scroll.MaxOffset);
        RefreshShownRows();
    }

    public void RefreshShownRows() => ShowRows(refill: true);

    protected override void OnLateFrame() => ShowRows(refill: false);

    private SceneObject Build(string templateName) =>
        RowTemplates.Find(template => template.Name == templateName)?.Instantiate(Scroll.Content)
        ?? throw new ArgumentException($"{this} has no row template named {templateName}.", nameof(templateName));

    private void ShowRows(bool refill)
    {
        var pitch = RowHeight + Spacing;
        // With a pitch of 110, offset 250 and a window of 400, rows 2 to 5 are shown. With no
        // items last is -1 and nothing is.
        var first = Math.Max(0, (int)(Scroll.Offset / pitch));
        var last = Math.Min(ItemCount - 1, (int)((Scroll.Offset + RectTransform.Size.Y) / pitch));
        foreach (var (index, row) in _shown)
        {
            if (!refill && index >= first && index <= last)
                continue;

            // Removing while enumerating is allowed for a Dictionary. Retiring comes before
            // filling, so these rows can be reused in the same pass.
            _shown.Remove(index);
            row.SetActive(false);
            _spare.Add(row);
        }

        for (var index = first; index <= last; index++)
        {
            // An index for which the provider returns null is not recorded, so it is asked for
            // again next frame.
            if (_shown.ContainsKey(index) || _provider?.Invoke(index) is not { } row)
                continue;

            _shown[index] = row;
            (row.RectTransform.AnchorMin, row.RectTransform.AnchorMax) = (Vector2.UnitY, Vector2.One);
            row.RectTransform.SetOffsets(new Vector2(0, (-index * pitch) - RowHeight), new Vector2(0, -index * pitch));
        }
    }
}
