namespace Noren.UI.Alerts;

/// <summary>Toasts: short notices that rise over the screen and fade.</summary>
public sealed class UIAlertManager : AlertQueue<UIAlertItem>
{
    private const float StartY = 20;

    [Designer] public float alertTimeShow = 2;

    public void ShowAlertMessage(string message, AlertType type = AlertType.Normal) => ShowAlertMessage(type, [message]);

    public void ShowAlertMessage(AlertType type, object?[]? data)
    {
        if (data is not null)
            Enqueue(type, data);
    }

    protected override void Show(UIAlertItem item, AlertData alert)
    {
        item.Manager = this;
        item.Show(alertTimeShow, StartY, alert.type, alert.data);
    }
}
