namespace Noren.UI.Alerts;

/// <summary>Toasts: short notices that rise over the screen and fade.</summary>
public sealed class UIAlertManager : AlertQueue<UIAlertItem>
{
    private const float StartY = 20;

    [Designer] public float alertTimeShow = 2;

    public void ShowAlertMessage(string message, AlertType type = AlertType.Normal) => ShowAlertMessage(type, [message]);

    public void ShowAlertMessage(AlertType type, object?[]? data)
    {
        if (data is null)
            return;

        // What asks for a toast often opens a popup in the same breath, which only starts to move a frame later.
        _stillFrames = 0;
        Enqueue(type, data);
    }

    // Popups lay themselves out for a frame or two after they stop.
    private const int SettlingFrames = 3;

    private int _stillFrames;

    // A toast finds its way between the words of the screen, so it waits for the popups to stand still.
    protected override bool IsReadyToShow => _stillFrames >= SettlingFrames && !Zenfo.UI.UIManager.IsAnyPopupMoving;

    // What a rising toast was placed between is going, or a popup is coming over it: it has been read by then.
    protected override void OnFrame()
    {
        _stillFrames = Zenfo.UI.UIManager.IsAnyPopupMoving ? 0 : Math.Min(_stillFrames + 1, SettlingFrames);
        if (_stillFrames > 0)
            return;
        foreach (var child in alertContainer.Children)
        {
            if (child.SceneObject.ActiveSelf && child.GetComponent<UIAlertItem>() is { } toast)
                toast.Withdraw();
        }
    }

    protected override void Show(UIAlertItem item, AlertData alert)
    {
        item.Manager = this;
        item.Show(alertTimeShow, StartY, alert.type, alert.data);
    }
}
