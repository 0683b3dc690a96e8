using Noren.UI.Tabs;

namespace Noren.LiveOps.Shell;

public sealed class UIHomeTabItem : Component
{
    [Designer] internal UIHomeTabController _controller = null!;
    [Designer] internal UIQvTab _tab = null!;
    [Designer] internal Image _icon = null!;
    [Designer] internal Label _labelTitle = null!;

    private HomeTab _tabEnum;

    public UIQvTab Tab => _tab;

    public void Setup(HomeTab tabEnum)
    {
        _tabEnum = tabEnum;
        _icon.Sprite = _controller.LstSpriteTabIcons[(int)tabEnum];
        _labelTitle.Text = tabEnum.ToString();
    }

    public void OnClick() => _controller.OnTabClick(_tabEnum);
}
