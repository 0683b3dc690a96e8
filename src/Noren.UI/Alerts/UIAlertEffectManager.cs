namespace Noren.UI.Alerts;

/// <summary>Shows one alert at a time, which fades in, stays and fades out. A new one takes the place of the old.</summary>
public sealed class UIAlertEffectManager : AlertQueue<UIAlertItemWithEffect>
{
    private const float QuietSeconds = 1.5f;

    [Designer] internal float _appearYPos = 320;
    [Designer] internal float fadeInTime = 2;
    [Designer] internal float displayTime = 3;
    [Designer] internal float fadeOutTime = 2;

    private UIAlertItemWithEffect? currentAlertShowing;
    private bool canShowAlert = true;

    public float DisplayTime => displayTime;

    public float FadeOutTime => fadeOutTime;

    /// <summary>An alert that follows the last one too closely is dropped.</summary>
    public void ShowAlertMessage(string message, AlertType type = AlertType.Normal)
    {
        if (!canShowAlert)
            return;

        canShowAlert = false;
        CallLater(QuietSeconds, () => canShowAlert = true);
        currentAlertShowing?.Finish();
        Enqueue(type, [message]);
    }

    protected override void Show(UIAlertItemWithEffect item, AlertData alert)
    {
        currentAlertShowing = item;
        item.Manager = this;
        item.ShowFadeIn(fadeInTime, _appearYPos, alert.type, alert.data);
    }
}
