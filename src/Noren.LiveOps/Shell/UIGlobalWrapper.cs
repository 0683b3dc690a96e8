using Noren.LiveOps.Balances;
using Tavro.UI;
using Zenfo.UI;

namespace Noren.LiveOps.Shell;

/// <summary>The bars that frame the home screen: balances and player id above, tabs below.</summary>
public sealed class UIGlobalWrapper : ManualSingletonMono<UIGlobalWrapper>
{
    [Designer] internal UIGlobalAnimation _uiAnimation = null!;
    [Designer] internal Canvas _canvas = null!;
    [Designer] internal UICurrency _uiCurrency = null!;
    [Designer] internal UIHomeTabController _homeTab = null!;
    [Designer] internal UIGlobalNotice _globalNotice = null!;
    [Designer] internal UIPlayFabIdLabel _playFabIdLabel = null!;

    public event Action? OnLanguageChange;

    public Canvas Canvas => _canvas;

    public UICurrency UICurrency => _uiCurrency;

    /// <summary>A reward jumps to the target that is registered under the name of its type.</summary>
    public static string? GetJumpTarget(string? itemType) => itemType;

    /// <summary>Selects the home tab, which hides every open popup.</summary>
    public void Init()
    {
        _uiAnimation.OnShow += OnShowAnimation;
        _uiCurrency.Setup();
        _homeTab.Setup();
        _playFabIdLabel.Setup();
    }

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;

    public void OnSettingClick() => UIManager.ShowPopup(PopupName.Setting, null);

    public void OnPlayerSelectAnotherLanguage() => OnLanguageChange?.Invoke();

    public void OnShowAnimation(UIGlobalAnimation.SettingInfo info)
    {
    }

    protected override void OnStart()
    {
        Screen.KeepAwake = true;
        UIGlobalDoJumpItem.Register(GetJumpTarget);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _uiAnimation.OnShow -= OnShowAnimation;
    }
}
