namespace Noren.LiveOps.Events;

/// <summary>A time label that is redrawn every second while it is enabled.</summary>
public abstract class TickingLabel : Component
{
    [Designer] internal Label _labelTimeLeft = null!;

    public abstract void Refresh();

    protected override void OnEnabled()
    {
        if (UpdateManager.IsInstanceValid())
            UpdateManager.Instance.OnUpdateSecond += Refresh;
    }

    protected override void OnDisabled()
    {
        if (UpdateManager.IsInstanceValid())
            UpdateManager.Instance.OnUpdateSecond -= Refresh;
    }
}
