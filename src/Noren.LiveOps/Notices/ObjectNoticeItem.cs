using Tavro.UI;

namespace Noren.LiveOps.Notices;

/// <summary>A badge that stands in the world. It shows no number.</summary>
public sealed class ObjectNoticeItem : UINoticeItem<NoticeKey>
{
    [Designer] internal SpriteRenderer _spriteRenderer = null!;

    public override void Show(NoticeInfo? info)
    {
        if (!_spriteRenderer.IsAlive())
        {
            Log.Error($"ObjectNoticeItem {SceneObject.Name} has no sprite renderer");
            return;
        }

        var status = info?.Status ?? NoticeStatus.None;
        _spriteRenderer.Enabled = status != NoticeStatus.None;
        if (!_spriteRenderer.Enabled)
            return;

        // Moving to another key hides the whole object, not just its renderer.
        SceneObject.SetActive(true);
        _spriteRenderer.Sprite = SpriteFor(status);
    }
}
