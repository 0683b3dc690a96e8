using Tavro.Utils;

namespace Tavro.UI;

/// <summary>Lets a gained or spent amount rise from a point of the screen.</summary>
public sealed class UIGlobalFlyup : Component
{
    [Designer] internal TavroObjectPool _pool = null!;

    public void Play(ItemInfo info, Vector2 screenPoint) => StartRoutine(PlayConrountine(info, screenPoint));

    public IEnumerator<Wait> PlayConrountine(ItemInfo info, Vector2 screenPoint)
    {
        if (_pool.Get() is { } item)
            yield return Wait.For(item.SceneObject.Require<UIGlobalFlyupItem>().Play(info, screenPoint));
    }
}
