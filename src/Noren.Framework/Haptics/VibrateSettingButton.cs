/*
 * Plays haptics through VibrateManager in three ways: by the chosen kind, by amplitude and
 * frequency as an emphasis, or by all three slider values as a constant pattern. Setup chooses the
 * kind and shows its name. The sliders are read at the moment of each call, so no copy of their
 * values has to be kept in step.
 */
namespace Hux;

/// <summary>A designer's panel for trying haptic patterns with sliders.</summary>
public sealed class VibrateSettingButton : Component
{
    [Designer] internal Label _vibrateTypeName = null!;
    [Designer] internal VibrateType _vibrateType;
    [Designer] internal Label? _textShowAlertMessage;
    [Designer] internal Slider? _amplitudeSlider;
    [Designer] internal Slider? _frequencySlider;
    [Designer] internal Slider? _durationSlider;

    public void Setup(VibrateType vibrateType)
    {
        _vibrateType = vibrateType;
        _vibrateTypeName.Text = vibrateType.ToString();
    }

    public void PlayVibrate() => VibrateManager.Instance.PlayVibrate(_vibrateType);

    public void PlayVibrateWithSettings1()
    {
        // Both sliders must be assigned; if either is missing, nothing plays.
        if (_amplitudeSlider is { Value: var amplitude } && _frequencySlider is { Value: var frequency })
            VibrateManager.Instance.PlayVibrate(amplitude, frequency);
    }

    public void PlayVibrateWithSettings2()
    {
        // Each missing slider gives a null in the tuple, and one null is enough to return before
        // logging or playing. A slider standing at 0 still counts as present.
        if ((_amplitudeSlider?.Value, _frequencySlider?.Value, _durationSlider?.Value) is not ({ } amplitude, { } frequency, { } duration))
            return;

        Log.Info($"Amplitude: {amplitude}, Frequency: {frequency}, Duration: {duration}");
        VibrateManager.Instance.PlayVibrate(amplitude, frequency, duration);
    }

    /// <summary>Does nothing: alerts have no haptic of their own.</summary>
    public void TestShowAlertVibrate()
    {
    }
}
