namespace Noren.LiveOps.Effects;

/// <summary>Hovers on the screen over an object of the world, and hides once that object is gone.</summary>
public sealed class UIFloatingObject : Component
{
    [Designer] internal RectTransform _rectTransform = null!;
    [Designer] internal Transform? _target;
    [Designer] internal Camera? _mainCamera;
    [Designer] internal Vector2 _screenOffset = new(0, 30);

    public void Show(Transform target)
    {
        _target = target;
        _rectTransform.SetActive(true);
    }

    public void Hide() => _rectTransform.SetActive(false);

    protected override void OnLateFrame()
    {
        if (!_target.IsAlive() || !_mainCamera.IsAlive())
        {
            Hide();
            return;
        }

        _rectTransform.SetActive(true);
        _rectTransform.Position = RectUtility.ScreenToWorld(_rectTransform, _mainCamera.WorldToScreen(_target.Position) + _screenOffset);
    }
}
