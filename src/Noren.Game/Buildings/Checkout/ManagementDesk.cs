/*
 * Builds the checkout and connects it to the world. RegisterReference creates the stats, the coin
 * inventory and the payment module, and hands them to the payment, trade and upgrade zones;
 * Initialize then sets the first look. Each frame the desk advances payments and coin transfers
 * and adds the cashiers that upgrades have paid for. Payments put coins into the inventory, whose
 * change event redraws the pile.
 */
namespace Noren.Game.Buildings;

public interface IManagementDesk;

/// <summary>Where guests pay and their coins pile up until the player collects them.</summary>
public sealed class ManagementDesk : BuildingZone, IManagementDesk
{
    [Designer] public ManagementDeskDefaultSetting DefaultSetting = null!;
    [Designer] public ManagementDeskCustomSetting CustomSetting = null!;

    /// <summary>The player's bubble, then one for each cashier.</summary>
    [Designer] internal List<PaymentView> _paymentViews = [];

    private ManagementDeskStatsModule _stats = null!;
    private ManagementDeskInventoryModule _inventory = null!;
    private ManagementDeskPaymentModule _checkout = null!;

    public override Animator? Animator => DefaultSetting.Animator;
    public override Transform TradeZoneNpcTransform => DefaultSetting.PaymentZone_NPC;

    /// <summary>What one coin on the desk is worth in the current stage.</summary>
    internal static int CoinValue =>
        GameManager.Instance.ES3Saver.CurrentStageLevel == 1 ? DataManager.GoldSendingMaximumStage1 : DataManager.GoldSendingMaximumStage2;

    public override void RegisterReference(ItemFactory itemFactory)
    {
        // The stats come first: the keys are read from them, and the inventory, the checkout and
        // the zones are all built with those keys or the stats.
        _stats = new ManagementDeskStatsModule(DataManager.Instance.ManagementDeskDataSo, CustomSetting);
        VolatileDataManager.Instance.ManagementDeskStatsModule = _stats;
        (BuildingKey, InputItemKey, OutputItemKey) = (_stats.BuildingKey, _stats.InputItemKey, _stats.OutputItemKey);

        var pile = DefaultSetting.managementDeskInventory;
        _inventory = new(pile, pile, _stats, itemFactory, InputItemKey, OutputItemKey);
        _inventory.OnUpdateStackedItem += HandleOnUpdateStackedItem;
        _checkout = new(_stats, _inventory, InputItemKey, _paymentViews);

        DefaultSetting.PaymentZone_Player.SceneObject.Require<PaymentZone>().RegisterReference(_checkout, BuildingKey);
        DefaultSetting.PaymentZone_NPC.SceneObject.Require<PaymentZone>().RegisterReference(_checkout, BuildingKey);
        DefaultSetting.TradeZone_Player.SceneObject.Require<TradeZone>()
            .RegisterReference(null, pile, _inventory, _inventory, BuildingKey, InputItemKey);
        OfferUpgrades(DefaultSetting.UpgradeZone_Player, _stats);
    }

    /// <summary>
    /// Needs RegisterReference to have run. The pile is drawn once by hand, since the event reports
    /// only later changes.
    /// </summary>
    public override void Initialize()
    {
        HideUntilUpgradesAreTaught(DefaultSetting.UpgradeZone_Player);
        HandleOnUpdateStackedItem(_inventory.CurrentInventorySize);
    }

    protected override void OnFrame()
    {
        _checkout.Update();
        _inventory.Update();
        SpawnCashier();
    }

    /// <summary>
    /// The division drops the remainder: with coins worth 10, a stock of 35 makes 3 steps and shows
    /// the third picture, while 9 shows none.
    /// </summary>
    private void HandleOnUpdateStackedItem(int value) => ShowStock(CustomSetting.SpawnedItem, value / CoinValue);

    private void SpawnCashier()
    {
        // The slot count doubles as the index of the next cashier to appear, so each pass must add
        // exactly one slot. The loop catches up if the upgrade value is several ahead.
        // CustomSetting.Cashier needs an entry for each cashier the upgrade can reach, and
        // _paymentViews one more than that.
        while (_checkout.CurrentSpawnedCashierCount < (int)_stats.CurrentBuildingOption2Value)
        {
            var cashier = CustomSetting.Cashier[_checkout.CurrentSpawnedCashierCount];
            cashier.SceneObject.SetActive(true);
            _checkout.AddCashierPaymentSlot(1, cashier.Animator);
        }
    }
}
