/*
 * Separates haptic requests from the device: VibrateManager looks up an implementation as a
 * service and stays silent when it finds none.
 */
using Hux;

namespace Noren.Framework.Haptics;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void PlayPreset(HapticPreset preset);
    void PlayConstant(VibrateData pattern);
    void PlayEmphasis(float amplitude, float frequency);
}

public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    Success,
    Failure,
    Warning,
    Selection,
}
