/*
 * Prepares the warehouse's stock for its view. The constructor makes one ButtonData for each entry
 * of the stage's MaterialMappings, so the mappings must be filled before it runs. UpdateButtonData
 * then copies the current counts from the inventory module into those same objects and notifies
 * the view, and has to be called again whenever the stock changes.
 */
namespace Noren.Game.Displays;

/// <summary>One material of the warehouse, as its counter and its pick button show it.</summary>
public sealed class ButtonData
{
    public required Sprite? Sprite { get; init; }
    public required EMaterialType MaterialType { get; init; }
    public required Action<EMaterialType> OnClickButton { get; init; }
    public int ItemCount { get; set; }
    public bool IsInteractable { get; set; }
}

public sealed class WareHouseViewModel : BaseViewModel
{
    private readonly WareHouseInventoryModule _wareHouseInventoryModule;

    public WareHouseViewModel(WareHouseInventoryModule wareHouseInventoryModule, Action<EMaterialType> onClickButton)
    {
        _wareHouseInventoryModule = wareHouseInventoryModule;
        OnClickButton = onClickButton;
        foreach (var (material, ingredient) in VolatileDataManager.Instance.MaterialMappings)
            Buttons.Add(new ButtonData { Sprite = IconOf(ingredient), MaterialType = material, OnClickButton = OnClickButton });
    }

    public List<ButtonData> Buttons { get; } = [];
    public Action<EMaterialType> OnClickButton { get; }
    public int CurrentInventorySize => _wareHouseInventoryModule.CurrentInventorySize;
    public int MaxInventorySize => _wareHouseInventoryModule.MaxInventorySize;
    /// <summary>
    /// The comparison also counts a stock above the maximum as full.
    /// </summary>
    public bool IsInventoryFull => CurrentInventorySize >= MaxInventorySize;

    public void UpdateButtonData()
    {
        foreach (var button in Buttons)
        {
            button.ItemCount = _wareHouseInventoryModule.GetItemCount(ItemKeys.Of(EItemType.Material, button.MaterialType));
            button.IsInteractable = button.ItemCount > 0;
        }

        // The list is changed in place and its property is never reassigned, so the view learns of
        // new counts only through this call. Fullness is computed on demand and needs its own
        // notification for the same reason.
        OnPropertyChanged(nameof(Buttons));
        OnPropertyChanged(nameof(IsInventoryFull));
    }

    /// <summary>
    /// If several entries match, the last one wins, and the first of its sprites is used. A missing
    /// or empty sprite list gives null, so the icon is left blank.
    /// </summary>
    private static Sprite? IconOf(EStageMaterialType ingredient) => DataManager.Instance.ItemDataSo.ItemSprites
        .FindLast(entry => entry.ItemType == EItemType.Material && entry.StageMaterialType == ingredient).Sprite?.FirstOrDefault();
}
