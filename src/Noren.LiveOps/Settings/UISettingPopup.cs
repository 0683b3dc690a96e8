using Noren.UI.Popups;
using RuraDe.PlayerData;
using Tavro;
using Zenfo.Audio;
using Zenfo.UI;

namespace Noren.LiveOps.Settings;

/// <summary>The version, the player's id, and the switches for sound effects, music and vibration.</summary>
public sealed class UISettingPopup : UIPopup
{
    [Designer] internal Label _txtVersion = null!;
    [Designer] internal Label _txtPlayerId = null!;
    [Designer] internal AzureHostVersion? _azureHost;
    [Designer] internal Sprite _sprBtnBgOn = null!;
    [Designer] internal Sprite _sprBtnBgOff = null!;

    [Designer] internal Button _btnSound = null!;
    [Designer] internal Image _imgIconSound = null!;
    [Designer] internal Sprite _sprIconSoundOn = null!;
    [Designer] internal Sprite _sprIconSoundOff = null!;

    [Designer] internal Button _btnMusic = null!;
    [Designer] internal Image _imgIconMusic = null!;
    [Designer] internal Sprite _sprIconMusicOn = null!;
    [Designer] internal Sprite _sprIconMusicOff = null!;

    [Designer] internal Button _btnVibration = null!;
    [Designer] internal Image _imgIconVibration = null!;
    [Designer] internal Sprite _sprIconVibrationOn = null!;
    [Designer] internal Sprite _sprIconVibrationOff = null!;

    public void SetupInfo()
    {
        _txtVersion.Text = "Version: " + Application.Version;
        _txtPlayerId.Text = "ID: " + PlayerDataManager.PlayFabId;
    }

    public void SetupSound()
    {
        if (AudioManager.Instance is { } audio)
            DrawSwitch(!audio.IsMuteSfx, _btnSound, _imgIconSound, _sprIconSoundOn, _sprIconSoundOff);
    }

    public void SetupMusic()
    {
        if (AudioManager.Instance is { } audio)
            DrawSwitch(!audio.IsMuteMusic, _btnMusic, _imgIconMusic, _sprIconMusicOn, _sprIconMusicOff);
    }

    public void SetupVibrationSetting()
    {
        if (VibrateManager.Instance is { } vibration)
            DrawSwitch(vibration.IsVibrateEnable, _btnVibration, _imgIconVibration, _sprIconVibrationOn, _sprIconVibrationOff);
    }

    public void OnSoundClick()
    {
        if (AudioManager.Instance is not { } audio)
            return;

        audio.PlaySFX(nameof(AudioName.TapButton));
        audio.MuteSfx(!audio.IsMuteSfx);
        SetupSound();
    }

    public void OnMusicBgClick()
    {
        if (AudioManager.Instance is not { } audio)
            return;

        audio.PlaySFX(nameof(AudioName.TapButton));
        audio.MuteMusic(!audio.IsMuteMusic);
        SetupMusic();
    }

    public void OnVibrationSettingClick()
    {
        if (VibrateManager.Instance is not { } vibration)
            return;

        vibration.SetVibrateSetting(!vibration.IsVibrateEnable);
        SetupVibrationSetting();
    }

    public void OnCopyIDClick() => GameUtils.Copy(PlayerDataManager.PlayFabId ?? "");

    public void OnGiftcodeClick() => UIManager.ShowPopup(PopupName.Giftcode, null);

    public void OnLanguageClick()
    {
    }

    protected override void OnShowing()
    {
        SetupInfo();
        base.OnShowing();
        SetupSound();
        SetupMusic();
        SetupVibrationSetting();
    }

    private void DrawSwitch(bool isOn, Button button, Image icon, Sprite iconOn, Sprite iconOff)
    {
        button.SceneObject.Require<Image>().Sprite = isOn ? _sprBtnBgOn : _sprBtnBgOff;
        icon.Sprite = isOn ? iconOn : iconOff;
    }
}
