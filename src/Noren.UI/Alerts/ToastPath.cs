namespace Noren.UI.Alerts;

/// <summary>
/// Where a toast rises without crossing any words on the screen: as near its own place as can be, and as far as it may. A tall
/// panel leaves no clear band, so there a toast rises less, or stands still, between two lines of it.
/// </summary>
internal static class ToastPath
{
    private static readonly float[] Rises = [UIAlertItem.MOVE_HEIGHT, UIAlertItem.MOVE_HEIGHT / 2, 0];

    // How far apart the places tried are, in the toast's own units, and how much air it keeps from words, in pixels.
    private const float Step = 6;
    private const float Air = 6;

    public static (float Start, float Rise) Find(UIAlertItem toast, float start)
    {
        var plate = (RectTransform)toast.Container;
        Layout.Rebuild(plate);
        Layout.Rebuild(plate);

        // How far on the screen the toast goes for each unit that it moves.
        toast.Transform.LocalPosition = new Vector2(0, start + 1);
        var above = RectUtility.ScreenRect(plate).Y;
        toast.Transform.LocalPosition = new Vector2(0, start);
        var here = RectUtility.ScreenRect(plate);
        var scale = above - here.Y;
        if (scale <= 0 || here.Height <= 0)
            return (start, UIAlertItem.MOVE_HEIGHT);

        var words = Words(toast.Transform.Parent ?? toast.Transform);
        var reach = (int)MathF.Ceiling(Screen.Height / (Step * scale));
        foreach (var rise in Rises)
        {
            for (var tried = 0; tried <= 2 * reach; tried++)
            {
                var offset = (tried + 1) / 2 * Step * (tried % 2 == 1 ? 1 : -1);
                var path = new Rect(here.X, here.Y + (offset * scale), here.Width, here.Height + (rise * scale)).Inflated(Air);
                if (path.Y >= 0 && path.Top <= Screen.Height && IsClear(path, words))
                    return (start + offset, rise);
            }
        }

        return (start, UIAlertItem.MOVE_HEIGHT);
    }

    private static bool IsClear(Rect path, List<Rect> words)
    {
        foreach (var ink in words)
        {
            if (ink.Overlaps(path))
                return false;
        }

        return true;
    }

    private static List<Rect> Words(Transform toasts)
    {
        var words = new List<Rect>();
        foreach (var label in SceneObject.FindAll<Label>())
        {
            if (label.IsActiveAndEnabled && label.Color.A > 0 && !label.Transform.IsChildOf(toasts) && !string.IsNullOrWhiteSpace(label.Text))
                words.Add(label.ScreenInk());
        }

        return words;
    }
}
