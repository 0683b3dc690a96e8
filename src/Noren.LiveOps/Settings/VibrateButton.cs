namespace Noren.LiveOps.Settings;

/// <summary>A button for trying out one kind of vibration.</summary>
public sealed class VibrateButton : Component
{
    [Designer] internal Label _labelVibrateName = null!;
    [Designer] internal VibrateType _vibrateType;
    [Designer] internal bool _textShowAlertMessage;

    public void Setup(VibrateType vibrateType)
    {
        _vibrateType = vibrateType;
        _labelVibrateName.Text = vibrateType.ToString();
    }

    public void PlayVibrate()
    {
        VibrateManager.Instance.PlayVibrate(_vibrateType);
        TestShowAlertVibrate();
    }

    public void TestShowAlertVibrate()
    {
        if (_textShowAlertMessage && VibrateManager.Instance.IsVibrateEnable)
            Log.Error($"Vibrate {_vibrateType}");
    }
}
