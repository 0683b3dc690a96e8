namespace Noren.Content.Buildings;

/// <summary>
/// Moves a price along its row while it would lie over a pad beside its own. It keeps one size for reading, so it is wider than
/// its pad, and more so in a wide window, where words grow past the world.
/// </summary>
public sealed class KeepsOffPads : Component
{
    /// <summary>In units, between the price and the pad that it gives way to.</summary>
    private const float Gap = 0.08f;

    [Designer] internal RectTransform _face = null!;
    [Designer] internal SpriteRenderer _ownPad = null!;

    private Vector2 _home;
    private bool _hasHome;

    protected override void OnLateFrame()
    {
        if (!_hasHome)
            (_home, _hasHome) = (Transform.LocalPosition, true);
        var scale = Transform.Parent?.WorldMatrix.M11 ?? 1;
        if (scale <= 0)
            return;

        var shown = _face.Rect.Transformed(_face.WorldMatrix);
        var shift = (Transform.LocalPosition.X - _home.X) * scale;
        var price = shown with { X = shown.X - shift };
        var (left, right) = (0f, 0f);
        for (var index = 0; index < PadFrame.All.Count; index++)
        {
            var pad = PadFrame.All[index];
            var other = pad.Bounds;
            if (pad == _ownPad || !price.Overlaps(other))
                continue;
            if (other.Center.X < _ownPad.Bounds.Center.X)
                left = MathF.Max(left, other.Right + Gap - price.X);
            else
                right = MathF.Max(right, price.Right + Gap - other.X);
        }

        // Squeezed from both sides, it keeps to the middle of its own pad.
        var wanted = left > 0 && right > 0 ? 0 : left - right;
        Transform.LocalPosition = _home with { X = _home.X + (wanted / scale) };
    }
}
