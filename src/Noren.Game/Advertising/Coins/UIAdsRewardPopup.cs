/*
 * Shows the offer passed in as Param and reports the player's choice through its two callbacks.
 * OnShowing fills the icons and labels; the watch button runs its own callback and then closes
 * like any other way out.
 */
using Noren.UI.Popups;

namespace Noren.Game.Advertising;

/// <summary>Offers what an advertising object holds.</summary>
public sealed class UIAdsRewardPopup : UIPopup
{
    [Designer] internal Image _imgAdsIcon = null!;
    [Designer] internal Image _imgRewardIcon = null!;
    [Designer] internal Label _labelRewardCount = null!;
    [Designer] internal Label _labelLimit = null!;

    private Param? _param;

    public void OnWatchAdsButtonClicked()
    {
        _param?.OnWatchAds?.Invoke();
        OnCloseClick();
    }

    /// <summary>
    /// Runs after watching as well as after declining, so OnCloseWithoutAds must be harmless once
    /// OnWatchAds has run.
    /// </summary>
    public override void OnCloseClick()
    {
        _param?.OnCloseWithoutAds?.Invoke();
        base.OnCloseClick();
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        if ((_param = Parameter as Param) is not { Setting: var setting })
        {
            Log.Error("UIAdsRewardPopup: Param is null");
            return;
        }

        _imgAdsIcon.Sprite = setting.AdsTypeIcon;
        // Views left over the limit: 2 of 5 used shows "3/5". The floor of 0 covers a limit
        // lowered below the count.
        _labelLimit.Write($"{Math.Max(setting.DailyLimit - _param.DailyAdsCount, 0)}/{setting.DailyLimit}");
        _imgRewardIcon.Sprite = setting.RewardIcon;
        _labelRewardCount.Write($"x{_param.RewardCount}");
    }

    public sealed record Param(
        AdsInteractableSettingSO Setting, int DailyAdsCount, int RewardCount, Action? OnWatchAds, Action? OnCloseWithoutAds);
}
