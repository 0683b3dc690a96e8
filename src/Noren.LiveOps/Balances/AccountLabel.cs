namespace Noren.LiveOps.Balances;

/// <summary>A label of the top bar that refreshes once a second from its start on.</summary>
public abstract class AccountLabel : Component
{
    public abstract void Refresh();

    protected override void OnStart() => UpdateManager.Instance.OnUpdateSecond += Refresh;

    protected override void OnDestroyed()
    {
        if (UpdateManager.IsInstanceValid())
            UpdateManager.Instance.OnUpdateSecond -= Refresh;
    }
}
