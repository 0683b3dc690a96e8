/*
 * Forwards a button press to the shared VibrateManager, with either the kind held here or explicit
 * values.
 */
namespace Hux;

/// <summary>Lets a button's bound event play a haptic.</summary>
public sealed class VibrateButton : Component
{
    [Designer] internal VibrateType _vibrateType = VibrateType.TapButton;

    public void Setup(VibrateType vibrateType) => _vibrateType = vibrateType;

    public void PlayVibrate() => VibrateManager.Instance.PlayVibrate(_vibrateType);

    /// <summary>
    /// Ignores the stored kind; the three values become a constant pattern.
    /// </summary>
    public void PlayVibrate(float amplitude, float frequency, float duration) =>
        VibrateManager.Instance.PlayVibrate(amplitude, frequency, duration);
}
