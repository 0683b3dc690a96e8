/*
 * Runs a store that hunters fill and from which the player draws one chosen material at a time.
 * RegisterReference builds the stats, inventory and view and subscribes to the interaction area,
 * so it must precede Initialize and hiring. When the player is in the area, their inventory is
 * remembered and the buttons appear. A click chooses the material and starts the sending, which
 * the frame update carries on until stock or room runs out. Changes in stock redraw the pile and
 * the buttons.
 */
namespace Noren.Game.Buildings;

public interface IWareHouse;

/// <summary>Employs the hunters, stores their catch and lets the player pick from it.</summary>
public sealed class WareHouse : UnlockableBuildingZone, IWareHouse
{
    [Designer] public WareHouseDefaultSetting DefaultSetting = null!;
    [Designer] public WareHouseCustomSetting CustomSetting = null!;

    private readonly HashSet<IHunter> _currentSpawnedHunters = [];
    private WareHouseStatsModule _stats = null!;
    private WareHouseInventoryModule _inventory = null!;
    private WareHouseViewModel _viewModel = null!;
    private WareHouseView _view = null!;
    private ICreatureItemReceiver? player;
    /// <summary>
    /// Has a meaning only once a button has been clicked, which also sets the flag below.
    /// </summary>
    private EMaterialType sendingItemType;
    private bool isSendingItemToPlayer;
    private bool isPlayerInCollision;

    public override Animator? Animator => DefaultSetting.Animator;

    /// <summary>Where hunters bring their full bags.</summary>
    public Transform TradeZoneNpcPosition => DefaultSetting.TradeZone_NPC;

    public override void RegisterReference(ItemFactory itemFactory)
    {
        // The same stats object is published for others to read and kept here, so both see the
        // same values.
        _stats = VolatileDataManager.Instance.WareHouseStatsModule = new WareHouseStatsModule(DataManager.Instance.WareHouseDataSo);
        BuildingKey = _stats.BuildingKey;

        var door = DefaultSetting.wareHouseInventory;
        _inventory = new(door, door, itemFactory, _stats, InputItemKey, OutputItemKey);
        // The view model takes the inventory and the click handler, so the inventory has to exist
        // before it, and the view is bound last.
        _viewModel = new WareHouseViewModel(_inventory, HandleOnClickWareHouseViewButtons);
        _view = DefaultSetting.uiCanvasWareHouseView.Require<WareHouseView>();
        _view.BindViewModel(_viewModel);

        OfferForSale(DefaultSetting.UnlockZone_Player, _inventory);
        OfferUpgrades(DefaultSetting.UpgradeZone_Player, _stats);
        OpenTrade(DefaultSetting.TradeZone_NPC, _inventory, _inventory);

        DefaultSetting.InteractionModule.Stayed += HandleOnStay;
        DefaultSetting.InteractionModule.Exited += HandleOnExit;
        _inventory.OnUpdateStackedItem += HandleOnInventoryUpdated;
    }

    public override void Initialize()
    {
        base.Initialize();
        // Drops any sending still under way, so that nothing leaves the store until a button is
        // clicked.
        isSendingItemToPlayer = false;
        HandleOnInventoryUpdated(_inventory.CurrentInventorySize);
    }

    /// <summary>Hires one more hunter if the warehouse is short of them.</summary>
    public void SpawnHunter(ICreatureController creatureController, HashSet<IHunter> villageHunters)
    {
        // The cast drops the fraction, so 3.5 allows three hunters; a locked warehouse hires none.
        if (!IsUnlocked || _currentSpawnedHunters.Count >= (int)_stats.CurrentBuildingOption2Value)
            return;

        var hunter = creatureController.GetHunter(Transform.Position);
        _currentSpawnedHunters.Add(hunter);
        villageHunters.Add(hunter);
    }

    protected override void OnFrame()
    {
        if (!isSendingItemToPlayer || player is null)
            return;

        // Sends first and checks afterwards, so a click leads to at least one attempt. The check
        // decides whether the next frame goes on; once it fails, a new click is needed.
        _inventory.SendItem(player, sendingItemType);
        isSendingItemToPlayer = _inventory.HasMatchingItem(ItemKeys.Of(EItemType.Material, sendingItemType)) && player.CanReceiveItem();
    }

    private void HandleOnStay(BoxCollider other)
    {
        // The flag lets a visit open the panels once, although this handler can be called
        // repeatedly while the player stays. The tag keeps other creatures from opening them.
        if (isPlayerInCollision || other.SceneObject.Tag != "Player")
            return;

        isPlayerInCollision = true;
        player = other.SceneObject.Require<Player>().PlayerInventoryModule;
        DefaultSetting.uiCanvasWareHouseView.SetActive(true);
        _view.ToggleDisplayPanel(true);
        _view.ToggleButtonPanel(true);
    }

    private void HandleOnExit(BoxCollider other)
    {
        if (other.SceneObject.Tag != "Player")
            return;

        isPlayerInCollision = false;
        _view.ToggleButtonPanel(false);
    }

    /// <summary>
    /// A click during sending switches the material from the next frame on.
    /// </summary>
    private void HandleOnClickWareHouseViewButtons(EMaterialType materialType)
    {
        isSendingItemToPlayer = true;
        sendingItemType = materialType;
    }

    private void HandleOnInventoryUpdated(int value)
    {
        // A capacity of zero counts as no fullness, which avoids a division by zero.
        var fullness = _inventory.MaxInventorySize > 0 ? (float)value / _inventory.MaxInventorySize : 0;
        // Zero is kept for an empty store, and adding 1 gives even a single item a picture. With
        // room for 20 and four pictures, 1 item gives (int)0.2 + 1 = 1 and 5 items give (int)1.0 +
        // 1 = 2.
        ShowStock(CustomSetting.SpawnedItem, value == 0 ? 0 : (int)(fullness * CustomSetting.SpawnedItem.Count) + 1);
        _viewModel.UpdateButtonData();
    }
}
