namespace Tavro.Utils;

/// <summary>Fits a sliced sprite behind a text; made to be bound to <see cref="TextSizer.OnChangeSizeEvent"/>.</summary>
public sealed class BgAutoResizeFollowText : Component
{
    [Designer] internal SpriteRenderer _sprBg = null!;
    [Designer] internal RectTransform _rTransText = null!;
    [Designer] internal Vector2 _padding = new(0.2f, 0);

    public void OnChangeSize(Vector2 tmpSize)
    {
        _sprBg.Size = tmpSize + _padding;
        _rTransText.AnchoredPosition = new Vector2(0, tmpSize.Y / 2);
    }
}
