namespace Noren.Content.Costumes;

/// <summary>
/// Keeps a hand on the first costume of the grid, or on the first that has a spare to be upgraded with. The hand stands outside
/// the list's clipping, which in a short room is one row high and would cut it, and the list brings that costume back into view
/// once it comes to rest; while the costume is scrolled away, the hand waits hidden. It lies level across the top of the picture
/// from the side with more room, over the neighbour's picture and clear of both cells' level tags.
/// </summary>
internal sealed class CellGuide : Component
{
    // How quickly the list glides back to the costume, as a share of the way in each tenth of a second.
    private const float Return = 12;

    // Where the fingertip rests, as shares of the cell: in from its side edge, and up from its foot, high enough that the hand's
    // palm clears the level tags along the row.
    private const float Reach = 0.25f;
    private const float Height = 0.65f;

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
            PointAt((RectTransform)target);
    }

    private void PointAt(RectTransform cell)
    {
        var box = cell.Rect;
        var fromLeft = RectUtility.ScreenRect(cell).Center.X > RectUtility.ScreenRect(_list.RectTransform).Center.X;
        var tip = new Vector2(fromLeft ? box.X + (box.Width * Reach) : box.Right - (box.Width * Reach), box.Y + (box.Height * Height));
        _hand.Position = cell.TransformPoint(tip);
        // Mirrored rather than turned the other way, so that from either side the palm stays above the finger.
        (_hand.LocalRotation, _hand.LocalScale) = fromLeft ? (-90, new Vector2(-1, 1)) : (90, Vector2.One);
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
