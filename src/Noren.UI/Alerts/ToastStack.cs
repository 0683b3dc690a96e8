namespace Noren.UI.Alerts;

/// <summary>
/// Lines the toasts that show up from its top, oldest first. When one goes, those under it glide up into its place,
/// so a toast never jumps, and never lands on another.
/// </summary>
public sealed class ToastStack : Component
{
    [Designer] internal float _spacing = 12;
    [Designer] internal float _glideSeconds = 0.08f;

    /// <summary>Puts a toast that is about to show under all the others, wherever they have got to.</summary>
    public void Push(RectTransform toast)
    {
        toast.SetAsLastSibling();
        var (slot, bottom) = (0f, 0f);
        foreach (var child in Transform.Children)
        {
            if (child == toast || !child.SceneObject.ActiveSelf)
                continue;
            var other = (RectTransform)child;
            slot += other.Size.Y + _spacing;
            bottom = MathF.Min(bottom, other.AnchoredPosition.Y - other.Size.Y - _spacing);
        }

        toast.AnchoredPosition = new Vector2(0, MathF.Min(-slot, bottom));
    }

    protected override void OnLateFrame()
    {
        var (top, pull) = (0f, 1 - MathF.Exp(-Time.UnscaledDelta / _glideSeconds));
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.ActiveSelf)
                continue;
            var toast = (RectTransform)child;
            var y = toast.AnchoredPosition.Y;
            toast.AnchoredPosition = new Vector2(0, y + ((-top - y) * pull));
            top += toast.Size.Y + _spacing;
        }
    }
}
