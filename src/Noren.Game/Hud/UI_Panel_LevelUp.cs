/*
 * Shows the level reached and two rewards, and pays them through actions given at registration.
 * Skipping runs the plain action and the advertisement button runs the other one after its
 * callback. While the panel is enabled the plain action also hangs on the game's Quitting event,
 * so RegisterReference must come before Activate.
 */
namespace Noren.Game.Hud;

/// <summary>Offers a new level's rewards, or twice as much for an advertisement. It stays until one of the two is paid.</summary>
public sealed class UI_Panel_LevelUp : Component
{
    [Designer] internal Label levelText = null!;
    [Designer] internal AudioSource? NotifySound;
    [Designer] internal Image reward1Icon = null!;
    [Designer] internal Label reward1Count = null!;
    [Designer] internal Image reward2Icon = null!;
    [Designer] internal Label reward2Count = null!;
    [Designer] internal Button skipButton = null!;
    [Designer] internal Button adButton = null!;

    /// <summary>
    /// Kept in a field so that OnDisabled removes the very delegate that OnEnabled added.
    /// </summary>
    private Action? _onConfirm;

    public void RegisterReference(Action onConfirm, Action onClickAdRewarded)
    {
        _onConfirm = onConfirm;
        skipButton.OnClick.AddListener(() => Close(onConfirm));
        adButton.OnClick.AddListener(() => AdsManager.Instance.ShowRewardedAd("LevelUp", (_, _) => Close(onClickAdRewarded)));
    }

    /// <summary>
    /// Needs at least two rewards, as the first two are read by index. The level comes from the
    /// record, which must already hold the new one.
    /// </summary>
    public void Activate(List<(ECurrencyType, int)> levelUpRewards)
    {
        levelText.Write($"{GameManager.Instance.ES3Saver.CurrentPlayerLevel}");
        ShowReward(levelUpRewards[0], reward1Icon, reward1Count);
        ShowReward(levelUpRewards[1], reward2Icon, reward2Count);
        SceneObject.SetActive(true);
        NotifySound?.Play();
    }

    // The level is saved, so its rewards would never be offered again.
    protected override void OnEnabled() => GameManager.Instance.Quitting += _onConfirm;

    /// <summary>
    /// Once the panel is closed its reward has been paid, and quitting must not pay it again.
    /// </summary>
    protected override void OnDisabled() => GameManager.Instance.Quitting -= _onConfirm;

    private static void ShowReward((ECurrencyType Currency, int Count) reward, Image icon, Label count)
    {
        icon.Sprite = DataManager.Instance.GetCurrencyIcon(reward.Currency);
        count.Write($"{reward.Count}");
    }

    /// <summary>
    /// Pays first, then hides, which also takes the action off Quitting.
    /// </summary>
    private void Close(Action pay)
    {
        pay();
        SceneObject.SetActive(false);
    }
}
