using Noren.UI.Tabs;

namespace Noren.LiveOps.Settings;

/// <summary>The tab bar of the settings popup. No index leads to the social-media and more-games pages.</summary>
public sealed class UISettingTab : Component
{
    [Designer] internal UIQvTab _tabSettingGame = null!;
    [Designer] internal UIQvTab _tabSettingAccount = null!;
    [Designer] internal UIQvTab? _tabSocialMedia;
    [Designer] internal UIQvTab? _moreGame;
    [Designer] internal UIQvTab? _tabRedeemCode;

    [Designer] internal QvToggle _tabContentSettingGame = null!;
    [Designer] internal QvToggle _tabContentSettingAccount = null!;
    [Designer] internal QvToggle? _tabContentSocialMedia;
    [Designer] internal QvToggle? _tabMoreGame;
    [Designer] internal QvToggle? _tabContentRedeemCode;

    private Tab _curTab;

    public enum Tab
    {
        SettingGame,
        SettingAccount,
        SocialMedia,
        MoreGame,
        RedeemCode,
    }

    public void Setup()
    {
        _tabSettingGame.OnBaseClick();
        SetupRedeemCodeTab();
        OnTabClick((int)Tab.SettingGame);
    }

    public void SetupRedeemCodeTab() => _tabRedeemCode?.SetActive(true);

    public void OnTabClick(int tabIndex)
    {
        _curTab = (Tab)tabIndex;
        switch (_curTab)
        {
            case Tab.SettingGame:
                Open(_tabContentSettingGame, _tabSettingGame);
                break;
            case Tab.SettingAccount:
                Open(_tabContentSettingAccount, _tabSettingAccount);
                break;
            case Tab.RedeemCode:
                Open(_tabContentRedeemCode, _tabRedeemCode);
                break;
            default:
                Log.Error($"Other tab {tabIndex}");
                break;
        }
    }

    public void OnHiddenTitleClick()
    {
    }

    protected override void OnStart() => Setup();

    private static void Open(QvToggle? page, UIQvTab? tab)
    {
        page?.Show();
        tab?.OnBaseClick();
    }
}
