namespace Tavro.UI;

/// <summary>An item cell with a mark for a reward that has been claimed.</summary>
public sealed class UIRewardItem : Component
{
    [Designer] internal SceneObject _objClaimed = null!;
    [Designer] internal UIItem _item = null!;

    public SceneObject objClaimed => _objClaimed;

    public void Setup(ItemInfo itemInfo, bool isClaimed)
    {
        _item.Setup(itemInfo);
        _objClaimed.SetActive(isClaimed);
    }
}
