using Noren.Engine.Storage;
using RuraDe.PlayerData;

namespace RuraDe;

/// <summary>Each player's own vibration switch. It only gates log lines: the game's haptics have a switch of their own.</summary>
public sealed class VibrateManager : ManualSingletonMono<VibrateManager>
{
    private string _vibrateSettingKey = "";

    public bool IsVibrateEnable { get; private set; }

    private static string PlayersKey => $"{LocalDataKey.VibrationSetting}_{PlayerDataManager.PlayFabId}";

    public void Init()
    {
        Log.Info("Vibration init");
        LoadVibrationSetting();
    }

    public void LoadVibrationSetting()
    {
        _vibrateSettingKey = PlayersKey;
        IsVibrateEnable = Preferences.GetInt(_vibrateSettingKey, Define.DefaultVibrationSetting ? 1 : 0) == 1;
    }

    public void SetVibrateSetting(bool isEnable)
    {
        IsVibrateEnable = isEnable;

        // A choice made before the setting was loaded has to be where loading will look for it.
        Preferences.SetInt(_vibrateSettingKey.Length > 0 ? _vibrateSettingKey : PlayersKey, isEnable ? 1 : 0);
        Preferences.Save();
    }

    public void PlayVibrate(VibrateType vibrateType)
    {
        if (IsVibrateEnable)
            PlayJSVibrate(vibrateType);
        else
            Log.Info("Vibrate disabled");
    }

    public void PlayJSVibrate(VibrateType vibrateType) => Log.Info($"Play vibrate: {vibrateType}");
}
