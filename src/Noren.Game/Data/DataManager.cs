using Noren.Engine.Text;

namespace Noren.Game.Data;

/// <summary>Everything that designers set: data assets, tables and sprite lists.</summary>
public sealed class DataManager : SingletonMono<DataManager>
{
    public const int GoldSendingMaximumStage1 = 10;
    public const int GoldSendingMaximumStage2 = 200;

    [Designer] public Template ObjectTrackerTemplate = null!;

    [Designer] public int BaseCoinAmountStage1 = 5;
    [Designer] public int BaseCoinAmountStage2 = 80;
    [Designer] public float CoinProgressionMultiplier = 1.3f;
    [Designer] public int CoinGrowthAmountStage1 = 5000;
    [Designer] public int CoinGrowthAmountStage2 = 80000;
    [Designer] public int CoinDropThreshold = 3;
    [Designer] public int MaxCoinDrops = 36;

    [Designer] public PlayerDataSO PlayerDataSo = null!;
    [Designer] public MonsterDataSO MonsterDataSo = null!;
    [Designer] public GuestDataSO GuestDataSo = null!;
    [Designer] public DeliveryManDataSO DeliveryManDataSo = null!;
    [Designer] public HunterDataSO HunterDataSo = null!;
    [Designer] public HunterDataSO SuperHunterDataSo = null!;
    [Designer] public ZombieDataSO? ZombieDataSo;

    [Designer] public LevelTemplateSO levelTemplateSo = null!;
    [Designer] public KitchenDataSO KitchenADataSo = null!;
    [Designer] public KitchenDataSO KitchenBDataSo = null!;
    [Designer] public StandDataSO StandADataSo = null!;
    [Designer] public StandDataSO StandBDataSo = null!;
    [Designer] public ManagementDeskDataSO ManagementDeskDataSo = null!;
    [Designer] public DeliveryLodgingDataSO DeliveryLodgingDataSo = null!;
    [Designer] public WareHouseDataSO WareHouseDataSo = null!;
    [Designer] public HuntingZoneDataSO HuntingZoneDataSo = null!;
    [Designer] public GuestSpawnZoneDataSo GuestSpawnZoneDataSo = null!;
    [Designer] public ItemDataSO ItemDataSo = null!;

    [Designer] public GameData LevelData = null!;
    [Designer] public GameData QuestData = null!;
    [Designer] public GameData StageData = null!;

    [Designer] public GameData KitchenData = null!;
    [Designer] public GameData KitchenOption1ValueData = null!;
    [Designer] public GameData KitchenOption2ValueData = null!;
    [Designer] public GameData KitchenOption1CostData = null!;
    [Designer] public GameData KitchenOption2CostData = null!;

    [Designer] public GameData ManagementDeskData = null!;
    [Designer] public GameData ManagementDeskOption1ValueData = null!;
    [Designer] public GameData ManagementDeskOption2ValueData = null!;
    [Designer] public GameData ManagementDeskOption1CostData = null!;
    [Designer] public GameData ManagementDeskOption2CostData = null!;

    [Designer] public GameData DeliveryLodgingData = null!;
    [Designer] public GameData DeliveryLodgingOption1ValueData = null!;
    [Designer] public GameData DeliveryLodgingOption2ValueData = null!;
    [Designer] public GameData DeliveryLodgingOption1CostData = null!;
    [Designer] public GameData DeliveryLodgingOption2CostData = null!;

    [Designer] public GameData WareHouseData = null!;
    [Designer] public GameData WareHouseOption1ValueData = null!;
    [Designer] public GameData WareHouseOption2ValueData = null!;
    [Designer] public GameData WareHouseOption1CostData = null!;
    [Designer] public GameData WareHouseOption2CostData = null!;

    [Designer] public GameData BuildingUpgradePanel = null!;

    [Designer] public GameData CostumeData = null!;
    [Designer] public GameData CostumeBoxData = null!;
    [Designer] public GameData CostumeParamData = null!;
    [Designer] public GameData CostumeUpgradeData = null!;
    [Designer] public CostumeSpriteSO CostumeSpriteSo = null!;
    [Designer] public CostumeBackBackgroundSpriteSO CostumeBackBackgroundSpriteSO = null!;
    [Designer] public CostumeFrontBackgroundSpriteSO CostumeFrontBackgroundSpriteSo = null!;

    [Designer] public InlineSprites? TMP_SpriteDatas;

    /// <summary>Icons that tables and quests name by position.</summary>
    [Designer] public Sprite[] SpriteDatas = [];

    /// <summary>The icon of each item, building and hunting-zone key: its place in <see cref="SpriteDatas"/> and its number in texts.</summary>
    [Designer] public Dictionary<string, int> IconPlaces = [];

    /// <summary>One picture for each stage.</summary>
    [Designer] public List<Sprite> MapSprites = [];

    // Rebuilt by the item factory for each stage.
    public Dictionary<string, List<Sprite>> ItemSprites = [];
    public Dictionary<string, Sprite> CurrencySprites = [];

    public Sprite GetCurrencyIcon(ECurrencyType currency) => SpriteDatas[currency switch
    {
        ECurrencyType.Diamond => 2,
        ECurrencyType.RedGem => 4,
        ECurrencyType.Star => 110,
        _ => 0,
    }];

    /// <summary>The number of a key's icon; a key without one is a mistake in the content, not something to draw a stand-in for.</summary>
    public int IconPlaceOf(string key) =>
        IconPlaces.TryGetValue(key, out var place) ? place : throw new KeyNotFoundException($"No icon is numbered for '{key}'.");

    /// <summary>The next chunk of a coin transfer. Chunks grow, so that even a fortune changes hands in a few dozen coins.</summary>
    /// <param name="currentStageLevel">Later stages deal in larger coins.</param>
    /// <param name="transactionCount">The chunks already sent to this partner.</param>
    /// <param name="targetAmount">What remains to be sent.</param>
    public int CalculateProgressiveCoinAmount(int currentStageLevel, int transactionCount, int targetAmount)
    {
        var baseAmount = currentStageLevel == 1 ? BaseCoinAmountStage1 : BaseCoinAmountStage2;
        var growth = currentStageLevel == 1 ? CoinGrowthAmountStage1 : CoinGrowthAmountStage2;
        var drops = Math.Min(MaxCoinDrops, targetAmount / (CoinDropThreshold * baseAmount));
        var turn = transactionCount + 1;
        if (baseAmount >= targetAmount || drops < 2 || turn >= drops)
            return targetAmount;

        var ratio = CoinProgressionMultiplier + (float)targetAmount / growth;
        var weight = MathF.Pow(ratio, turn - 1);
        var remainingWeight = weight * (MathF.Pow(ratio, drops - turn + 1) - 1) / (ratio - 1);
        var share = (float)targetAmount / (drops * baseAmount) * weight;
        var amount = share / remainingWeight * targetAmount;

        // The powers of a huge sum overflow; its first chunks are then the smallest, as they are for a large one.
        return float.IsNaN(amount) ? 1 : (int)Math.Clamp(Math.Round(amount), 1, targetAmount);
    }
}
