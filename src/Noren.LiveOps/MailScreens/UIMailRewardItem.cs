/*
 * Draws one reward item, with a mark when its mail has been claimed.
 */
using Tavro.UI;

public sealed class UIMailRewardItem : Component
{
    [Designer] internal SceneObject _objClaimed = null!;
    [Designer] internal UIItem _item = null!;

    public void Setup(ItemInfo itemInfo, bool isClaimed)
    {
        _item.Setup(itemInfo);
        _objClaimed.SetActive(isClaimed);
    }
}
