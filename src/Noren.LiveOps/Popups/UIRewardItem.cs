using Tavro.UI;

namespace RuraDe;

/// <summary>One cell of a reward, with an "x" before its quantity.</summary>
public sealed class UIRewardItem : Component
{
    [Designer] internal UIItem _uiItem = null!;

    public UIItem UIItem => _uiItem;

    public void Setup(ItemInfo itemInfo, Action? onPreInfoClick = null, bool showVfxShine = false) =>
        _uiItem.Setup(itemInfo, forceUsePrefix: true);
}
