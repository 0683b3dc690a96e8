/*
 * Shows the player's costumes as pooled cells and a hint when there are none. RegisterReference
 * sets up the pool, and each UpdateItems then rebuilds the whole grid from the owned list. The
 * details and upgrade panels call UpdateItems again after a change.
 */
namespace Noren.Game.Costumes;

/// <summary>The grid of owned costumes.</summary>
public sealed class UI_Panel_CostumeInventory : Component
{
    private const int InitialPoolSize = 5;

    [Designer] internal Template cellTemplate = null!;
    [Designer] internal Transform container = null!;
    [Designer] internal SceneObject emptyHint = null!;

    /// <summary>
    /// Held by reference and read afresh in UpdateItems, so changes made to that list appear at the
    /// next refresh.
    /// </summary>
    private IReadOnlyList<CostumeItemData> _currentCostumeItemData = [];
    private CostumeCells<UI_Panel_CostumeInventoryItem> _inventoryItems = null!;

    public static string PoolKey => "CostumeInventoryItemPool";

    public void RegisterReference(CardFronts fronts, IReadOnlyList<CostumeItemData> owned, UI_Panel_CostumeInfo details)
    {
        _currentCostumeItemData = owned;
        _inventoryItems = new(PoolKey, InitialPoolSize, container, () =>
        {
            // A new cell gets its references here, once, and keeps them through reuse; only the
            // costume changes.
            var cell = cellTemplate.Instantiate<UI_Panel_CostumeInventoryItem>(container);
            cell.RegisterReference(fronts, details);
            return cell;
        });
    }

    public void Activate() => UpdateItems();

    public void UpdateItems()
    {
        _inventoryItems.Clear();
        foreach (var costume in _currentCostumeItemData)
            _inventoryItems.Append().Activate(costume);
        emptyHint.SetActive(_currentCostumeItemData.Count == 0);
    }

    /// <summary>
    /// Gives the cells back while the grid is hidden, so Activate has to fill it again. The cells
    /// exist only after RegisterReference.
    /// </summary>
    protected override void OnDisabled() => _inventoryItems.Clear();
}
