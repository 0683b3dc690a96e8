/*
 * Checks the settings popup through real presses: the vibration switch, which is saved per player,
 * and the account tab. The tests press pictures or words, then read the managers' state or the
 * clipboard.
 */
using Noren.Content;
using Noren.LiveOps.Settings;
using RuraDe;
using RuraDe.PlayerData;
using Zenfo.UI;

namespace Noren.LiveOps.Tests.Screens;

public sealed class SettingsTests : IDisposable
{
    private readonly TestLiveOps _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The first press switches vibration on and the second off again, before Init has run. Ana's
    /// later Init gives false, while Ben, who chose nothing, gets true.
    /// </summary>
    [Theory]
    [InlineData("ana", false)]
    [InlineData("ben", true)]
    public void Vibration_switched_before_it_was_loaded_is_kept_for_that_player_alone(string loadedFor, bool isOn)
    {
        PlayerDataManager.Login(new PlayerDataModel { PlayFabId = "ana" });
        UIManager.ShowPopup(PopupName.Setting);
        _app.Press(Art.UiShop.VibrationOff);
        _app.Press(Art.Icons.Vibration);

        PlayerDataManager.Login(new PlayerDataModel { PlayFabId = loadedFor });
        VibrateManager.Instance.Init();

        Assert.Equal(isOn, VibrateManager.Instance.IsVibrateEnable);
    }

    [Fact]
    public void The_account_page_copies_the_id_and_a_tab_without_a_page_changes_nothing()
    {
        _app.LogIn();
        _app.Press(Art.Icons.Gear);
        _app.Press("Account");
        Assert.False(_app.Shows("Vibration"));

        // Tab 2 logs an error and leaves the account page open, so Copy ID can still be pressed.
        SceneObject.Find<UISettingTab>()!.OnTabClick(2);
        _app.ExpectError("Other tab 2");
        _app.Press("Copy ID");

        Assert.Equal(PlayerDataManager.PlayFabId, Clipboard.Text);
    }
}
