using Noren.LiveOps.Notices;
using Noren.LiveOps.Popups;
using Noren.UI.Alerts;
using RuraDe.IAP;
using Tavro.UI;
using Zenfo.UI;

namespace Noren.LiveOps.Shell;

/// <summary>Stands beside the UI facade: shields the screen under popups, shows rewards and starts the login.</summary>
public sealed class UIManagerWrapper : ManualSingletonMono<UIManagerWrapper>
{
    [Designer] internal UIManager _uiManager = null!;
    [Designer] internal UILogin _login = null!;
    [Designer] internal UITextVersion _txtVersion = null!;
    [Designer] internal SceneObject _raycastBlocker = null!;

    public UIManager UIManager => _uiManager;

    public UILogin Login => _login;

    public bool SceneLevelLoaded { get; private set; }

    /// <summary>Completes once the player has put the reward away, or at once when there is none.</summary>
    public async Task ShowReward(string? reward)
    {
        if (!string.IsNullOrEmpty(reward))
            await UIManager.ShowPopupWaitToHide(PopupName.Reward, new UIRewardPopup.Param { Rewards = reward });
    }

    public void TestShowReward(string strReward) => ShowReward(strReward).Forget();

    public void ShowAlertMessage(string message, AlertType alertType) => UIManager.ShowAlertMessage(message, alertType);

    public void SetupLogin(Action<LoginResponse> OnLoginResponse) => _login.Setup(OnLoginResponse);

    public void UpdateNotice(NoticeKey noticeKey, NoticeStatus status, bool hasNotice) =>
        UINoticeManager<NoticeKey>.Instance.UpdateNotice(noticeKey, hasNotice ? status : NoticeStatus.None, 0);

    public void OnPurchaseSuccess(string productId, string? rewards) => ShowReward(rewards).Forget();

    public void OnPurchaseError(string productId, string error) => UIManager.ShowAlertMessage($"{productId} {error}", AlertType.Error);

    public void OnPopupOpened(string name)
    {
        if (name != PopupName.CharacterSelection)
            _raycastBlocker.SetActive(true);
    }

    public void OnPopupClosed(string name) => _raycastBlocker.SetActive(false);

    protected override void OnStart()
    {
        _txtVersion.Setup();
        _raycastBlocker.SetActive(false);
        UIManager.OnPopupOpened += OnPopupOpened;
        UIManager.OnPopupClosed += OnPopupClosed;
        if (!IAPManager.IsInstanceValid())
            return;

        IAPManager.Instance.OnPurchaseSuccess += OnPurchaseSuccess;
        IAPManager.Instance.OnPurchaseError += OnPurchaseError;
    }

    protected override void OnDestroyed()
    {
        UIManager.OnPopupOpened -= OnPopupOpened;
        UIManager.OnPopupClosed -= OnPopupClosed;
        base.OnDestroyed();
        if (!IAPManager.IsInstanceValid())
            return;

        IAPManager.Instance.OnPurchaseSuccess -= OnPurchaseSuccess;
        IAPManager.Instance.OnPurchaseError -= OnPurchaseError;
    }
}
