using Modules.DesignPatterns.ObjectPools;
using Toast = Noren.Game.Quests.UI_Panel_QuestClearThumbnail_PopUp_Item;

namespace Noren.Game.Quests;

/// <summary>Announces each quest that reaches its goal.</summary>
public sealed class UI_Panel_QuestClearThumbnail_PopUp : Component
{
    private const string PoolKey = "UI_Panel_QuestClearThumbnail_PopUp";
    private const int PoolSize = 5;

    [Designer] internal Template item = null!;

    public void RegisterReference() => ObjectPoolManager.Instance.CreatePool(PoolKey, PoolSize, PoolSize, true, CreateToast);

    public void GetQuestClearThumbnailPopUp(UIQuestInfoItem questInfoItem) =>
        ObjectPoolManager.Instance.GetObject(PoolKey, CreateToast).UpdateClearThumbnailQuestPopUp(questInfoItem);

    private Toast CreateToast()
    {
        var toast = item.Instantiate<Toast>(Transform);
        toast.RegisterReference(() => ObjectPoolManager.Instance.ReturnObject(PoolKey, toast));
        return toast;
    }
}
