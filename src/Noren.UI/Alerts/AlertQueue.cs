namespace Noren.UI.Alerts;

public enum AlertType
{
    Normal,
    Error,
}

/// <summary>Shows the alerts that are asked for one after another, on pooled items.</summary>
public abstract class AlertQueue<TItem> : Component where TItem : Component
{
    public const float SHOW_DELAY = 0.5f;

    [Designer] public Transform alertContainer = null!;
    [Designer] internal Template _itemTemplate = null!;

    private readonly Queue<TItem> _alertItemPool = [];
    private readonly Queue<AlertData> _pendingAlerts = [];
    private Routine? _showingAlert;

    public TItem GetItemFromPool()
    {
        var item = _alertItemPool.TryDequeue(out var idle) ? idle : _itemTemplate.Instantiate<TItem>(alertContainer);
        item.SetActive(true);
        return item;
    }

    public void EnqueueAlertItem(TItem item)
    {
        item.SetActive(false);
        _alertItemPool.Enqueue(item);
    }

    /// <summary>False while the screen is changing under the next alert, which would then be placed against what is going.</summary>
    protected virtual bool IsReadyToShow => true;

    protected abstract void Show(TItem item, AlertData alert);

    protected void Enqueue(AlertType type, object?[] data)
    {
        _pendingAlerts.Enqueue(new AlertData(data, type));
        if (_showingAlert is not { IsRunning: true })
            _showingAlert = StartRoutine(ShowPending());
    }

    private IEnumerator<Wait> ShowPending()
    {
        while (_pendingAlerts.TryDequeue(out var alert))
        {
            while (!IsReadyToShow)
                yield return Wait.NextFrame;
            Show(GetItemFromPool(), alert);
            yield return Wait.Seconds(SHOW_DELAY);
        }
    }

    /// <summary>Texts and icon sprites, in the order in which they are shown.</summary>
    public readonly record struct AlertData(object?[] data, AlertType type);
}
