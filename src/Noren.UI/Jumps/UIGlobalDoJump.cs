/*
 * Takes a UIGlobalDoJumpItem from the pool for each flight and passes the call on to it. Play
 * starts a routine on this component, PlayConrountine lets the caller's own routine wait for the
 * landing, and PlayAsync does the same as a task. When the pool yields no item, nothing flies and
 * the caller is not held up.
 */
using Tavro.Utils;

namespace Tavro.UI;

/// <summary>Sends rewards flying across the screen, any number at once. Points are screen pixels.</summary>
public sealed class UIGlobalDoJump : Component
{
    [Designer] internal TavroObjectPool _pool = null!;

    /// <summary>Flies to the widget that is registered for the item's type.</summary>
    public void Play(ItemInfo info, Vector2 screenPoint) => StartRoutine(PlayConrountine(info, screenPoint));

    public void Play(Sprite spr, int count, Vector2 fromScreenPoint, Vector2 toScreenPoint) =>
        StartRoutine(PlayConrountine(spr, count, fromScreenPoint, toScreenPoint));

    public IEnumerator<Wait> PlayConrountine(ItemInfo info, Vector2 screenPoint)
    {
        if (TakeItem() is { } item)
            yield return Wait.For(item.Play(info, screenPoint));
    }

    public IEnumerator<Wait> PlayConrountine(Sprite spr, int count, Vector2 fromScreenPoint, Vector2 toScreenPoint)
    {
        if (TakeItem() is { } item)
            yield return Wait.For(item.Play(spr, count, fromScreenPoint, toScreenPoint));
    }

    /// <summary>
    /// The callback runs only after a landing, so not when there is no item or no target. A time of
    /// 0 means the item's designed one.
    /// </summary>
    public Task PlayAsync(ItemInfo info, Vector2 screenPoint, Action? callback, float scaleTime = 0, float jumpTime = 0) =>
        TakeItem()?.PlayAsync(info, screenPoint, callback, scaleTime, jumpTime) ?? Task.CompletedTask;

    public Task PlayAsync(Sprite spr, int count, Vector2 fromScreenPoint, Vector2 toScreenPoint) =>
        TakeItem()?.PlayAsync(spr, count, fromScreenPoint, toScreenPoint) ?? Task.CompletedTask;

    private UIGlobalDoJumpItem? TakeItem() => _pool.Get()?.SceneObject.Require<UIGlobalDoJumpItem>();
}
