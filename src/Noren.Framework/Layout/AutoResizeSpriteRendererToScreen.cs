/*
 * Scales a sprite to the camera's view on the axes that _fitWidth and _fitHeight select. OnFrame
 * calls Fit while _autoFit is on; otherwise a caller can run the AutoFit loop or call Fit
 * directly. Fit remembers the last zoom and sprite to skip needless scaling.
 */
using Zenfo.Utils;

namespace Tavro.Utils;

/// <summary>Stretches a sprite over a camera's view, and again whenever the zoom or the sprite changes.</summary>
public sealed class AutoResizeSpriteRendererToScreen : Component
{
    [Designer] internal Camera? _cam;
    [Designer] internal SpriteRenderer? _sprRenderer;
    [Designer] internal bool _fitWidth;
    [Designer] internal bool _fitHeight = true;
    [Designer] internal float _loopTime = 0.1f;
    [Designer] internal bool _followCamera;
    [Designer] internal bool _autoFit = true;

    private float _lastOrthographicSize;
    private Sprite? _lastSprite;

    public void Fit()
    {
        if (!_cam.IsAlive() || !_sprRenderer.IsAlive())
            return;

        var target = _sprRenderer.Transform;
        // Following comes before the checks below, so the sprite moves with the camera even when
        // its scale needs no change.
        if (_followCamera)
            target.Position = _cam.Transform.Position;

        if (_sprRenderer.Sprite is not { } sprite)
            return;
        // The comparison is with the last fitted zoom, so small steps add up until they pass the
        // tolerance.
        if (sprite == _lastSprite && QvUtils.IsEqualFloat(_cam.OrthographicSize, _lastOrthographicSize, 0.01f))
            return;

        (_lastOrthographicSize, _lastSprite) = (_cam.OrthographicSize, sprite);
        // A view of 10 by 20 over a sprite of 5 by 4 gives a scale of 2 by 5; an axis that is not
        // fitted keeps its own.
        var filling = _cam.View.Size / sprite.Size;
        target.LocalScale = new Vector2(_fitWidth ? filling.X : target.LocalScale.X, _fitHeight ? filling.Y : target.LocalScale.Y);
    }

    /// <summary>A cheaper alternative to fitting in every frame.</summary>
    public IEnumerator<Wait> AutoFit()
    {
        while (true)
        {
            yield return Wait.Seconds(_loopTime);
            Fit();
        }
    }

    protected override void OnFrame()
    {
        if (_autoFit)
            Fit();
    }
}
