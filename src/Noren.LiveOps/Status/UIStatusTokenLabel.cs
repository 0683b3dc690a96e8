using System.Globalization;
using RuraDe.PlayerData;

namespace RuraDe.Status;

/// <summary>Shows the token balance from the first change of the status on.</summary>
public sealed class UIStatusTokenLabel : Component
{
    [Designer] internal Label _labelBalance = null!;

    public void Setup() => Refresh();

    public void Refresh() =>
        _labelBalance.Text = PlayerDataManager.Status.GetStatus<double>(nameof(ItemType.Token)).ToString(CultureInfo.CurrentCulture);

    protected override void OnStart()
    {
        if (PlayerDataManager.IsInstanceValid())
            PlayerDataManager.Status.OnModelChange += Refresh;
    }

    protected override void OnDestroyed() => PlayerDataManager.Status.OnModelChange -= Refresh;
}
