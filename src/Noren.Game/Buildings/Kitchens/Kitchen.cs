/*
 * Wires a kitchen together from its designer settings and runs it frame by frame.
 * RegisterReference builds the stats, both inventories and the production module and connects the
 * zones; Initialize and the frame update use those modules, so it has to run first. Production
 * takes from the material inventory and delivers to the product inventory. Events then carry each
 * change back to the view model, the table's picture and the simmering sound.
 */
namespace Noren.Game.Buildings;

public interface IKitchen;

/// <summary>Takes one material, cooks it into one product and hands the bowls to the player and to delivery men.</summary>
public sealed class Kitchen : UnlockableBuildingZone, IKitchen
{
    [Designer] public KitchenDefaultSetting DefaultSetting = null!;
    [Designer] public KitchenCustomSetting CustomSetting = null!;

    private readonly KitchenModel _model = new();
    private KitchenMaterialInventoryModule _materials = null!;
    private KitchenProductInventoryModule _products = null!;
    private KitchenProductModule _production = null!;
    private AudioSource? _simmer;

    public EMaterialType MaterialType => CustomSetting.MaterialType;
    public bool IsAnyItemOnInventory => _products.CurrentInventorySize > 0;

    /// <summary>No bowl is here and none is coming.</summary>
    public bool IsCold => !IsAnyItemOnInventory && !_products.IsItemReceiving && !_production.IsProcessing;
    public override Animator? Animator => DefaultSetting.Animator;
    public override Transform TradeZoneNpcTransform => DefaultSetting.TradeZone_NPC;

    internal KitchenStatsModule Stats { get; private set; } = null!;

    public override void RegisterReference(ItemFactory itemFactory)
    {
        var assets = DataManager.Instance;
        // Only ProductA selects the first data set; any other output type gets the second.
        var data = CustomSetting.OutputItemType == EItemType.ProductA ? assets.KitchenADataSo : assets.KitchenBDataSo;
        var stats = Stats = new KitchenStatsModule(data, CustomSetting);
        // TryAdd keeps an entry that is already there, so a second kitchen for the same material
        // works from its own Stats and leaves the shared one in place.
        VolatileDataManager.Instance.KitchenStatsModule.TryAdd(MaterialType, stats);
        (BuildingKey, InputItemKey, OutputItemKey) = (stats.BuildingKey, stats.InputItemKey, stats.OutputItemKey);

        var (pot, table) = (DefaultSetting.KitchenFactory, DefaultSetting.KitchenInventory);
        // The modules receive the item keys as arguments and the zones below read them from this
        // building, so the keys must be set before this point.
        _materials = new(pot, pot, stats, itemFactory, InputItemKey, OutputItemKey);
        _products = new(table, table, stats, itemFactory, OutputItemKey, OutputItemKey);
        _production = new(pot, pot, stats, _materials, _products, InputItemKey, OutputItemKey, DefaultSetting.FactoryAnimator);
        DefaultSetting.KitchenView.BindViewModel(new KitchenViewModel(_model));

        OfferForSale(DefaultSetting.UnlockZone_Player, _materials);
        OfferUpgrades(DefaultSetting.UpgradeZone_Player, stats);
        OpenTrade(DefaultSetting.TradeZone_Player, _materials, _products);
        OpenTrade(DefaultSetting.TradeZone_NPC, _materials, _products);

        _production.OnProcessingChanged += OnProcessingStateChanged;
        _production.OnElapsedTimeChanged += UpdateViewModel;
        _products.OnUpdateStackedItem += HandleOnUpdateStackedItem;
        stats.OnTriggerBuildingAnimation += HandleOnTriggerBuildingAnimation;
    }

    public override void Initialize()
    {
        base.Initialize();
        HideUntilUpgradesAreTaught(DefaultSetting.UpgradeZone_Player);
        // The events report changes only, so the picture and the view model are filled once by
        // hand with the starting state.
        HandleOnUpdateStackedItem(_products.CurrentInventorySize);
        UpdateViewModel();
    }

    protected override void OnFrame()
    {
        _products.Update();
        _production.Product();
    }

    private void UpdateViewModel() =>
        _model.SetValues(_materials.GetItemCount(InputItemKey!), _production.ElapsedTime, _production.ProductLeadTime);

    private void HandleOnUpdateStackedItem(int value) => ShowStock(CustomSetting.SpawnedItem, value);

    /// <summary>
    /// The sound source is made when cooking first starts. If no sound was found the field stays
    /// null, stopping does nothing, and the next start looks again.
    /// </summary>
    private void OnProcessingStateChanged(bool isProcessing)
    {
        DefaultSetting.KitchenView.SceneObject.SetActive(isProcessing);
        if (isProcessing)
            (_simmer ??= AddSimmerSound())?.Play();
        else
            _simmer?.Stop();
    }

    private AudioSource? AddSimmerSound()
    {
        // The pattern fails, and the kitchen cooks silently, when the audio manager, the sound's
        // data or its clip is missing.
        if (AudioManager.Instance?.GetAudioData(nameof(AudioName.KitchenWorking)) is not { audioClip: { } clip } sound)
            return null;

        var source = SceneObject.Add<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = sound.volume;
        // Playing is left to OnProcessingStateChanged, so that the sound follows the cooking.
        source.PlayOnStart = false;
        source.SpatialBlend = 0;
        return source;
    }
}
