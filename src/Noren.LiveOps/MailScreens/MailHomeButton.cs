using RuraDe.PlayerData;
using Zenfo.UI;

namespace Mail;

/// <summary>Opens the mailbox, and carries a mark while a reward waits in it.</summary>
public sealed class MailHomeButton : Component
{
    [Designer] internal SceneObject _notiClaimable = null!;

    public void Setup() => _notiClaimable.SetActive(PlayerDataManager.Mail.CanClaimAnyMailReward());

    public void OnMailUpdate() => Setup();

    public void OnMailClick() => UIManager.ShowPopup(PopupName.Mail, null);

    protected override void OnStart() => PlayerDataManager.Mail.OnMailUpdate += OnMailUpdate;

    protected override void OnDestroyed() => PlayerDataManager.Mail.OnMailUpdate -= OnMailUpdate;
}
