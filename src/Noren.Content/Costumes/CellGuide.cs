namespace Noren.Content.Costumes;

/// <summary>Keeps a hand on the first costume of the grid, or on the first that has a spare to be upgraded with.</summary>
internal sealed class CellGuide : Component
{
    [Designer] internal Transform _cells = null!;
    [Designer] internal RectTransform _hand = null!;
    [Designer] internal bool _needsSpare;

    protected override void OnLateFrame()
    {
        var target = FindCell();
        _hand.SetActive(target is not null);
        if (target is not null)
            _hand.Position = target.Position;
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
