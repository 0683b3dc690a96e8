/*
 * Translates a kind of haptic into a device preset or a constant pattern and hands it to the motor
 * service. PlayVibrate by kind searches two tables in turn, while the overloads that take numbers
 * go straight to the motor. The motor is looked up again at each call, so one registered later is
 * picked up. SetVibrateSetting keeps its flag both in memory and in Preferences.
 */
using Modules.DesignPatterns.Singletons;
using Noren.Engine.Storage;
using Noren.Framework.Haptics;

namespace Hux;

/// <summary>Plays short haptic feedback by kind. On a device without a motor every call is silent.</summary>
public sealed class VibrateManager : SingletonMono<VibrateManager>
{
    [Designer] internal string _vibrateSettingKey = "";

    /// <summary>
    /// This table is searched before _vibrateDatas, so a kind listed in both would play its preset.
    /// A new VibrateType needs an entry in one of them to be felt.
    /// </summary>
    private readonly Dictionary<VibrateType, HapticPreset> _vibratePresets = new()
    {
        [VibrateType.Light] = HapticPreset.LightImpact,
        [VibrateType.Medium] = HapticPreset.MediumImpact,
        [VibrateType.Heavy] = HapticPreset.HeavyImpact,
        [VibrateType.Rigid] = HapticPreset.RigidImpact,
        [VibrateType.Soft] = HapticPreset.SoftImpact,
        [VibrateType.Success] = HapticPreset.Success,
        [VibrateType.Failure] = HapticPreset.Failure,
        [VibrateType.Warning] = HapticPreset.Warning,
        [VibrateType.Selection] = HapticPreset.Selection,
    };

    private readonly Dictionary<VibrateType, VibrateData> _vibrateDatas = new()
    {
        [VibrateType.SendItem] = new(Amplitude: 0.25f, Frequency: 0.5f, Duration: 0.025f),
        [VibrateType.ReceiveItem] = new(Amplitude: 0.75f, Frequency: 0.25f, Duration: 0.025f),
        [VibrateType.TapButton] = new(Amplitude: 0.25f, Frequency: 0.5f, Duration: 0.02f),
    };

    /// <summary>A stored setting only: playback does not consult it.</summary>
    public bool IsVibrateEnable { get; private set; }

    private static IHaptics? Motor => Services.Find<IHaptics>();

    public void Init()
    {
        Log.Info("Vibration init");
        LoadVibrationSetting();
    }

    public void PlayVibrate(VibrateType vibrateType)
    {
        // The log line at the end means that a kind is in neither table; a missing motor is passed
        // over without a message.
        if (_vibratePresets.TryGetValue(vibrateType, out var preset))
            Motor?.PlayPreset(preset);
        else if (_vibrateDatas.TryGetValue(vibrateType, out var pattern))
            Motor?.PlayConstant(pattern);
        else
            Log.Info($"Vibrate type {vibrateType} not found in presets or data.");
    }

    public void PlayVibrate(float amplitude, float frequency, float duration) => Motor?.PlayConstant(new(amplitude, frequency, duration));

    /// <summary>
    /// With no duration given, this plays an emphasis and not the constant pattern of the overload
    /// above.
    /// </summary>
    public void PlayVibrate(float amplitude, float frequency) => Motor?.PlayEmphasis(amplitude, frequency);

    /// <summary>Does nothing: <see cref="PlayVibrate(VibrateType)"/> serves every device.</summary>
    public void PlayMobileVibrate(VibrateType vibrateType)
    {
    }

    public void SetVibrateSetting(bool isEnable)
    {
        IsVibrateEnable = isEnable;
        // The flag is stored as an integer, 1 for on and 0 for off, and Save follows at once.
        Preferences.SetInt(_vibrateSettingKey, isEnable ? 1 : 0);
        Preferences.Save();
    }

    private void LoadVibrationSetting()
    {
        IsVibrateEnable = true;
        Log.Info("vibrate");
    }
}
