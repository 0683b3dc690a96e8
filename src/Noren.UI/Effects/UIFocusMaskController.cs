using Noren.UI.Effects;
using Zenfo.Utils;

namespace Tavro.Utils;

/// <summary>Darkens the screen but for a hole, which closes in on a point.</summary>
public sealed class UIFocusMaskController : TweenEffect
{
    /// <summary>At this scale the hole takes in the whole screen.</summary>
    public const float OpenScale = 200;

    [Designer] internal RectTransform _rTrans = null!;

    /// <summary>One per <see cref="Shape"/>, in that order.</summary>
    [Designer] internal List<QvToggle> _shapes = [];

    public enum Shape
    {
        Circle,
        Rectangle,
    }

    public void Show(Vector2 screenPoint, Vector2 toScale, float duration, float delay, Shape shape)
    {
        _rTrans.Position = RectUtility.ScreenToWorld(_rTrans, screenPoint);
        _shapes[(int)shape].Show();
        SceneObject.SetActive(true);
        Run(_rTrans.TweenScale(toScale, duration).Delayed(delay));
    }

    public void Hide(float duration) => Run(_rTrans.TweenScale(OpenScale, duration).OnComplete(() => SceneObject.SetActive(false)));
}
