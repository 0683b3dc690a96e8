namespace Noren.Content.Costumes;

/// <summary>
/// Keeps a hand on the first costume of the grid, or on the first that has a spare to be upgraded with. The hand stands outside
/// the list's clipping, which in a short room is one row high and would cut it, and the list brings that costume back into view
/// once it comes to rest; while the costume is scrolled away, the hand waits hidden.
/// </summary>
internal sealed class CellGuide : Component
{
    // How quickly the list glides back to the costume, as a share of the way in each tenth of a second.
    private const float Return = 12;

    [Designer] internal Transform _cells = null!;
    [Designer] internal ScrollList _list = null!;
    [Designer] internal RectTransform _hand = null!;
    [Designer] internal bool _needsSpare;

    private Transform? _shown;

    protected override void OnLateFrame()
    {
        var target = FindCell();
        if (target is not null && (target != _shown || !_list.IsMoving))
            Reveal((RectTransform)target, glide: target == _shown);
        _shown = target;
        _hand.SetActive(target is not null && RectUtility.ScreenRect(_list.RectTransform).Contains(RectUtility.ScreenRect((RectTransform)target).Center));
        if (target is not null)
            _hand.Position = target.Position;
    }

    /// <summary>Scrolls the list until the costume lies whole in its window: at once for a new one, gliding back to one scrolled away.</summary>
    private void Reveal(RectTransform cell, bool glide)
    {
        var (window, place) = (RectUtility.ScreenRect(_list.RectTransform), RectUtility.ScreenRect(cell));
        var below = window.Y - place.Y;
        var beyond = below > 0 ? below : MathF.Min(0, window.Top - place.Top);
        if (beyond == 0 || _list.RectTransform.Rect.Height <= 0)
            return;
        var wanted = Math.Clamp(_list.Offset + (beyond * _list.RectTransform.Rect.Height / window.Height), 0, _list.MaxOffset);
        _list.Offset = glide ? float.Lerp(_list.Offset, wanted, 1 - MathF.Exp(-Return * Time.UnscaledDelta)) : wanted;
    }

    private Transform? FindCell()
    {
        foreach (var cell in _cells.Children)
        {
            if (cell.SceneObject.ActiveSelf && (!_needsSpare || HasSpare(cell.SceneObject.Require<CostumeCell>().CostumeItemData!)))
                return cell;
        }

        return null;
    }

    private static bool HasSpare(CostumeItemData costume)
    {
        var owned = CostumeManager.Instance.OwnedCostumes;
        for (var i = 0; i < owned.Count; i++)
        {
            if (costume.CanConsume(owned[i]))
                return true;
        }

        return false;
    }
}
