/*
 * Shows the notice kept under its Trigger in UINoticeManager, which calls Show on registering and
 * on each change; destruction takes the badge out of the list.
 */
namespace Tavro.UI;

/// <summary>A badge that says that something waits behind a button. It has to start out active in order to register.</summary>
public class UINoticeItem<T> : Component where T : notnull
{
    [Designer] public T Trigger = default!;

    [Designer] internal Image? _imgIcon;
    [Designer] internal Label? _txt;
    [Designer] internal Sprite _sprGreen = null!;
    [Designer] internal Sprite _sprYellow = null!;
    [Designer] internal Sprite _sprRed = null!;
    [Designer] internal bool _runInAwake = true;

    public void UpdateTrigger(T newTrigger)
    {
        // Removal looks the badge up under its present Trigger, so it has to come before the new
        // key is set, or the old list would keep the badge.
        UINoticeManager<T>.Instance.RemoveUIItem(this);
        Trigger = newTrigger;
        UINoticeManager<T>.Instance.AddUIItem(this);
    }

    public virtual void Show(NoticeInfo? info)
    {
        SceneObject.SetActive(info is { Status: not NoticeStatus.None });
        if (info is null)
            return;

        _txt?.SetNumber(info.Number);
        // A status without a sprite, such as None, leaves the icon as it was.
        _imgIcon?.Sprite = SpriteFor(info.Status) ?? _imgIcon.Sprite;
    }

    protected Sprite? SpriteFor(NoticeStatus status) => status switch
    {
        NoticeStatus.Green => _sprGreen,
        NoticeStatus.Yellow => _sprYellow,
        NoticeStatus.Red => _sprRed,
        _ => null,
    };

    protected override void OnCreated()
    {
        if (_runInAwake)
            UINoticeManager<T>.Instance.AddUIItem(this);
    }

    protected override void OnDestroyed() => UINoticeManager<T>.Instance.RemoveUIItem(this);
}
