/*
 * Turns a list of sprites or items into cells under one container. Both Setup overloads end in
 * Fill, which queues the children already there, lets TakeCell draw on that queue before it clones
 * the template, and switches off what is left. JumpAllItemsToUIGlobal works on the cells that the
 * last Fill collected.
 */
using Zenfo.Utils;

namespace Tavro.UI;

/// <summary>One cell per item. The container's cells are reused, the template among them, before any is copied.</summary>
public sealed class UIItemList : Component
{
    [Designer] internal Transform _transContainer = null!;
    [Designer] internal LayoutGroup? _layoutGroup;
    [Designer] internal UIItem _templateItem = null!;

    private readonly List<UIItem> _lstItems = [];

    public IReadOnlyList<UIItem> ListItems => _lstItems;

    public void Setup(Sprite[]? spriteLst, bool needNativeSize = false, bool forceRefresh = false) =>
        Fill(spriteLst ?? [], static (cell, sprite) => cell.Setup(sprite), needNativeSize, forceRefresh);

    public void Setup(List<ItemInfo>? lstItems, bool needNativeSize = false, bool forceRefresh = false) =>
        Fill(lstItems ?? [], static (cell, info) => cell.Setup(info), needNativeSize, forceRefresh);

    /// <summary>Sends every cell flying at once, and ends when the last has landed.</summary>
    public IEnumerator<Wait> JumpAllItemsToUIGlobal()
    {
        if (_lstItems is not [.. var others, var last])
            yield break;

        // Cells drop out one by one, and an active layout would move the rest away from the points
        // they should fly from. Fill switches it on again.
        _layoutGroup?.Enabled = false;
        // These routines run on the list because each cell switches itself off.
        foreach (var cell in others)
            StartRoutine(cell.JumpToUIGlobal());
        yield return Wait.For(last.JumpToUIGlobal());
    }

    private void Fill<T>(IEnumerable<T> entries, Action<UIItem, T> show, bool needNativeSize, bool forceRefresh)
    {
        _layoutGroup?.Enabled = true;
        if (forceRefresh)
            DiscardCopies();

        _lstItems.Clear();
        // A snapshot, so clones made in the loop never enter it. With three cells, five entries
        // reuse three and clone two, while two entries leave one to be hidden.
        var unused = new Queue<Transform>(_transContainer.Children.ToArray());
        foreach (var entry in entries)
        {
            var cell = TakeCell(unused);
            show(cell, entry);
            if (needNativeSize && cell.Icon.CanNativeSize())
                cell.Icon.ImgIcon.SetNativeSize();
            _lstItems.Add(cell);
        }

        foreach (var child in unused)
            child.SetActive(false);
    }

    private UIItem TakeCell(Queue<Transform> unused)
    {
        while (unused.TryDequeue(out var child))
        {
            // A child that is no cell is passed over; being out of the queue by then, it is not
            // switched off by Fill.
            if (child.GetComponent<UIItem>() is { } cell)
                return cell;
        }

        return QvUtils.InstantiateObject(_templateItem, _transContainer);
    }

    private void DiscardCopies()
    {
        foreach (var child in _transContainer.Children.ToArray())
        {
            if (child.GetComponent<UIItem>() is { } cell && cell != _templateItem)
            {
                // Takes the copy out of the container at once, so that Fill cannot queue it even
                // if destruction takes effect later.
                child.SetParent(null);
                child.SceneObject.Destroy();
            }
        }
    }
}
