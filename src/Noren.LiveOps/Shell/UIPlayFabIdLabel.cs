using RuraDe.PlayerData;

namespace Noren.LiveOps.Shell;

public sealed class UIPlayFabIdLabel : Component
{
    [Designer] internal Label _playFabIdLabel = null!;

    public void Setup() => _playFabIdLabel.Text = "ID: " + PlayerDataManager.PlayFabId;

    public void OnCopyClick() => GameUtils.Copy(PlayerDataManager.PlayFabId ?? "");
}
