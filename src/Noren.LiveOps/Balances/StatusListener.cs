using RuraDe.PlayerData;

namespace Noren.LiveOps.Balances;

/// <summary>A label that redraws whenever the player's status changes. Starting does not draw it.</summary>
public abstract class StatusListener : Component
{
    public abstract void Refresh();

    public void OnModelChange() => Refresh();

    protected override void OnStart()
    {
        if (PlayerDataManager.IsInstanceValid())
            PlayerDataManager.Status.OnModelChange += OnModelChange;
    }

    protected override void OnDestroyed() => PlayerDataManager.Status.OnModelChange -= OnModelChange;
}
