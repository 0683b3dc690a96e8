/*
 * Shows a toast for a quest by taking one from a pool, pushing it on the stack and filling it in.
 * RegisterReference must run first, since it finds the stack and creates the pool. Each toast goes
 * back to the pool through the callback it gets in CreateToast.
 */
using Noren.UI.Alerts;
using Toast = Noren.Game.Quests.UI_Panel_QuestClearThumbnail_PopUp_Item;

namespace Noren.Game.Quests;

/// <summary>Announces each quest that reaches its goal.</summary>
public sealed class UI_Panel_QuestClearThumbnail_PopUp : Component
{
    private const string PoolKey = "UI_Panel_QuestClearThumbnail_PopUp";
    private const int PoolSize = 5;

    [Designer] internal Template item = null!;

    private ToastStack _stack = null!;

    public void RegisterReference()
    {
        _stack = SceneObject.Require<ToastStack>();
        ObjectPoolManager.Instance.CreatePool(PoolKey, PoolSize, PoolSize, true, CreateToast);
    }

    public void GetQuestClearThumbnailPopUp(UIQuestInfoItem questInfoItem)
    {
        var toast = ObjectPoolManager.Instance.GetObject(PoolKey, CreateToast);
        _stack.Push(toast.RectTransform);
        toast.UpdateClearThumbnailQuestPopUp(questInfoItem);
    }

    private Toast CreateToast()
    {
        var toast = item.Instantiate<Toast>(Transform);
        // Bound once per instance and not per showing, so a reused toast gathers no further
        // callbacks.
        toast.RegisterReference(() => ObjectPoolManager.Instance.ReturnObject(PoolKey, toast));
        return toast;
    }
}
