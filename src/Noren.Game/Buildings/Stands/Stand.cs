/*
 * Builds a stand around one inventory that both takes bowls in and gives them out.
 * RegisterReference creates the stats and the inventory, connects the zones and subscribes to the
 * inventory's events; it has to run before Initialize, which draws the first state. From then on
 * the frame update drives the inventory, and its events refresh the count and the picture.
 */
namespace Noren.Game.Buildings;

public interface IStand;

/// <summary>Displays one product for the guests to take.</summary>
public sealed class Stand : UnlockableBuildingZone, IStand
{
    [Designer] public StandDefaultSetting DefaultSetting = null!;
    [Designer] public StandCustomSetting CustomSetting = null!;

    private readonly StandModel _model = new();
    private StandInventoryModule _inventory = null!;

    public EMaterialType MaterialType => CustomSetting.MaterialType;
    /// <summary>How many more bowls it can take.</summary>
    public int Room => IsUnlocked ? _inventory.MaxInventorySize - _inventory.CurrentInventorySize : 0;

    public override Animator? Animator => DefaultSetting.Animator;
    public override Transform TradeZoneNpcTransform => DefaultSetting.TradeZone_NPC;

    public override void RegisterReference(ItemFactory itemFactory)
    {
        var assets = DataManager.Instance;
        // Only ProductA selects the first data set; any other input type gets the second.
        var data = CustomSetting.InputItemType == EItemType.ProductA ? assets.StandADataSo : assets.StandBDataSo;
        var stats = new StandStatsModule(data, CustomSetting);
        // OfferForSale and OpenTrade read these keys when they are called, so they are set first.
        BuildingKey = stats.BuildingKey;
        InputItemKey = ItemKeys.Of(CustomSetting.InputItemType, MaterialType);
        OutputItemKey = ItemKeys.Of(CustomSetting.OutputItemType, MaterialType);

        var counter = DefaultSetting.standInventory;
        _inventory = new(counter, counter, stats, itemFactory, InputItemKey, OutputItemKey);
        DefaultSetting.standView.BindViewModel(new StandViewModel(_model));

        OfferForSale(DefaultSetting.UnlockZone_Player, _inventory);
        // The same inventory stands on both sides of the trade, so what is brought in is at once
        // the stock to take from.
        OpenTrade(DefaultSetting.TradeZone_Player, _inventory, _inventory);
        OpenTrade(DefaultSetting.TradeZone_NPC, _inventory, _inventory);

        _inventory.OnInventoryCountChanged += UpdateViewModel;
        _inventory.OnUpdateStackedItem += HandleOnUpdateStackedItem;
    }

    public override void Initialize()
    {
        base.Initialize();
        HandleOnUpdateStackedItem(_inventory.CurrentInventorySize);
        UpdateViewModel();
    }

    protected override void OnFrame() => _inventory.Update();

    /// <summary>
    /// Counts the items under the input key, while the picture follows the stacked number that the
    /// event passes.
    /// </summary>
    private void UpdateViewModel() => _model.SetValues(_inventory.GetItemCount(InputItemKey!));

    private void HandleOnUpdateStackedItem(int value) => ShowStock(CustomSetting.SpawnedItem, value);
}
