/*
 * Plays one amount that UIGlobalFlyup took from its pool: it switches itself on, fills icon and
 * labels, rises while it fades, and switches itself off again.
 */
namespace Tavro.UI;

public sealed class UIGlobalFlyupItem : Component
{
    private const float FadedAlpha = 0.1f;

    [Designer] internal UIIcon _uiIcon = null!;
    [Designer] internal float _tweenTime = 1;
    [Designer] internal Label _txtQuatity = null!;
    [Designer] internal Label _txtNegativeQuatity = null!;

    private Tween? _rise;

    public IEnumerator<Wait> Play(ItemInfo info, Vector2 screenPoint)
    {
        SceneObject.SetActive(true);
        _uiIcon.Setup(info.Id);
        // Undoes the fade that an earlier flight left on the icon.
        _uiIcon.ImgIcon.Color = Color.White;
        // Zero is no gain: it appears as "0" in the negative label, where amounts below zero bring
        // their own minus sign.
        var isGain = info.Quantity > 0;
        _txtQuatity.Text = isGain ? $"+{info.Quantity}" : "";
        _txtNegativeQuatity.Text = isGain ? "" : $"{info.Quantity}";

        Transform.Position = RectUtility.ScreenToWorld(RectTransform, screenPoint);
        _rise = Tween.Sequence()
            .Append(Transform.TweenMove(Transform.Position + Vector2.UnitY, _tweenTime))
            .Join(_uiIcon.ImgIcon.TweenFade(FadedAlpha, _tweenTime));
        yield return Wait.Seconds(_tweenTime);
        SceneObject.SetActive(false);
    }

    protected override void OnDisabled() => _rise?.Kill();
}
