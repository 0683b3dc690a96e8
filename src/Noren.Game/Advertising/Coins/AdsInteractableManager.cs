/*
 * Turns money receipts into dropped coins and watched ads into gold. Init indexes the spawners by
 * type and listens to the player's inventory; enough counted receipts make a spawner drop a coin.
 * When the player touches it, TriggerAds opens a popup whose callbacks lead to Watch and, once the
 * ad is earned, to Reward, which pays, counts the view and saves. The daily limit is checked again
 * at each stage, because time and other views may pass in between.
 */
using Noren.UI.Popups;

namespace Noren.Game.Advertising;

/// <summary>While the player gathers coins, now and then drops a purse that pays for a watched advertisement.</summary>
public sealed partial class AdsInteractableManager : Component
{
    [Designer] internal List<AdsInteractableSpawner> _lstInteractableSpawners = [];
    [Designer] internal float _goldReceiveDelay = 3;
    [Designer] internal int _goldMaxStack = 3;

    /// <summary>
    /// Holds only spawners that have a setting, which is why OnReceiveCurrency may take
    /// coins.Setting as not null.
    /// </summary>
    private readonly Dictionary<AdsInteractableType, AdsInteractableSpawner> _dctSpawners = [];
    private Player? _player;
    private int _goldReceiveStack;
    private bool _isReceivingGold;

    private static ES3Saver Record => GameManager.Instance.ES3Saver;

    public void Init(Player player, SceneObject villageObj)
    {
        _player = player;
        player.PlayerInventoryModule.OnReceiveCurrency += OnReceiveCurrency;
        var spawnPoints = villageObj.Require<VillageStageBridge>().AdsInteractableSpawnPoints;
        _dctSpawners.Clear();
        foreach (var spawner in _lstInteractableSpawners)
        {
            spawner.Setup(spawnPoints);
            if (spawner.Setting is not { } setting)
                continue;

            // If two spawners share a type, the later one in the list is used.
            _dctSpawners[setting.Type] = spawner;
            // Called for its side effect: it creates the day's count for this key or resets an old
            // one. The answer is not needed here.
            CheckDailyAdsViewCount(setting);
        }
    }

    public void SpawnInteractableObject(AdsInteractableType type)
    {
        if (_dctSpawners.TryGetValue(type, out var spawner))
            spawner.SpawnInteractableObject(TriggerAds);
        else
            Log.Error($"No spawner found for type: {type}");
    }

    public void TestTriggerAds(AdsInteractableType type) => SpawnInteractableObject(type);

    protected override void OnDestroyed() => _player?.PlayerInventoryModule.OnReceiveCurrency -= OnReceiveCurrency;

    /// <summary>
    /// The best gold total times the remote factor: 20,000 at 0.25 pays 5,000. A player without a
    /// record gets 0, and a product too big for an int is capped before the cast.
    /// </summary>
    private static int RewardGold()
    {
        var gold = Record.AchievementProgress.GetValueOrDefault(AchievementType.HighestGold)
            * RemoteConfigWrapper.GetDoubleValue(RemoteConfigKey.Ads_Coin_Reward_Factor);
        return gold > 0 ? (int)Math.Min(gold, int.MaxValue) : 0;
    }

    private void OnReceiveCurrency(ECurrencyType currency, int amount)
    {
        if (currency == ECurrencyType.Money && !_isReceivingGold && AdsManager.Instance.IsAdsUnlocked
            && _dctSpawners.TryGetValue(AdsInteractableType.Ads_Coin, out var coins) && CheckDailyAdsViewCount(coins.Setting!))
        {
            StartRoutine(CountReceipt(coins.Setting!));
        }
    }

    // A whole pile of coins lands within the wait, and so counts once.
    private IEnumerator<Wait> CountReceipt(AdsInteractableSettingSO setting)
    {
        _isReceivingGold = true;
        yield return Wait.RealSeconds(_goldReceiveDelay);
        _isReceivingGold = false;
        // With a stack of 3, two receipts only raise the count, and the third sets it back to 0
        // and tries to drop a coin.
        if (++_goldReceiveStack < _goldMaxStack)
            yield break;

        _goldReceiveStack = 0;
        if (CheckDailyAdsViewCount(setting))
            SpawnInteractableObject(setting.Type);
    }

    private void TriggerAds(AdsInteractableObject touched, BoxCollider other)
    {
        // Guests and other bodies can touch the coin too; only the player may open the offer.
        if (other.SceneObject != _player?.SceneObject)
            return;

        // The gold is worked out once, so the popup and the payout show the same amount even if
        // the record rises meanwhile.
        var (setting, gold) = (touched.Setting, RewardGold());
        Zenfo.UI.UIManager.ShowPopup(nameof(UIPopupName.AdsRewardPopup),
            new UIAdsRewardPopup.Param(setting, GetDailyAdsViewCount(setting.AdsUnitKey), gold, () => Watch(touched, gold), touched.Hide));
    }

    private void Watch(AdsInteractableObject touched, int gold)
    {
        var setting = touched.Setting;
        if (CheckDailyAdsViewCount(setting))
            AdsManager.Instance.ShowRewardedAd(setting.AdsUnitKey, (_, _) => Reward(setting, gold));
        else
            Log.Warning($"Ads {setting.AdsUnitKey}! (Limit: {setting.DailyLimit})");
        touched.Hide();
    }

    private void Reward(AdsInteractableSettingSO setting, int gold)
    {
        UIManager.Instance.UI_Panel_Main.UI_Panel_Reward.Activate(ECurrencyType.Gold, gold, eAnalyticItem.AdsBonusCoin);
        // Must come before the save, which would otherwise miss this view, and before the limit
        // check below, which relies on the new count.
        Record.DailyAdsViewCount[setting.AdsUnitKey] = GetDailyAdsViewCount(setting.AdsUnitKey) + 1;
        GameManager.Instance.SaveData();

        // Another may have dropped while the day's last one was being watched, and could not pay.
        if (!CheckDailyAdsViewCount(setting))
            _dctSpawners[setting.Type].TakeAllBack();
    }
}
