using Noren.UI.Popups;

namespace Noren.UI.Alerts;

/// <summary>
/// Where a toast rises without crossing any words that read or buttons in reach: as near its own place as can be, and as far as
/// it may. A popup's darkening dims, and takes the presses of, whatever the screen drew before it, so that counts only where the
/// darkening leaves it bare, as the tabs beside a page do. A tall panel leaves no clear band, so there a toast rises less, or
/// stands still, between two lines of it; where even that crosses a button, it keeps clear of the words alone.
/// </summary>
internal static class ToastPath
{
    private static readonly float[] Rises = [UIAlertItem.MOVE_HEIGHT, 120, 90, 60, 30, 0];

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

        var toasts = toast.Transform.Parent ?? toast.Transform;
        var darkenings = Darkenings();
        var words = Words(toasts, darkenings);
        var (wordsOnly, reach) = (words.Count, (int)MathF.Ceiling(Screen.Height / (Step * scale)));
        AddButtons(words, toasts, darkenings);
        foreach (var count in (ReadOnlySpan<int>)[words.Count, wordsOnly])
        {
            foreach (var rise in Rises)
            {
                for (var tried = 0; tried <= 2 * reach; tried++)
                {
                    var offset = (tried + 1) / 2 * Step * (tried % 2 == 1 ? 1 : -1);
                    var path = new Rect(here.X, here.Y + (offset * scale), here.Width, here.Height + (rise * scale)).Inflated(Air);
                    if (path.Y >= 0 && path.Top <= Screen.Height && IsClear(path, words, count))
                        return (start + offset, rise);
                }
            }
        }

        return (start, UIAlertItem.MOVE_HEIGHT);
    }

    private static bool IsClear(Rect path, List<Rect> inks, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (inks[i].Overlaps(path))
                return false;
        }

        return true;
    }

    private static List<Rect> Words(Transform toasts, List<RectTransform> darkenings)
    {
        var words = new List<Rect>();
        foreach (var label in SceneObject.FindAll<Label>())
        {
            if (label.IsActiveAndEnabled && label.Color.A > 0 && !label.Transform.IsChildOf(toasts) && !string.IsNullOrWhiteSpace(label.Text))
                AddBare(words, label.ScreenInk(), label.Transform, darkenings);
        }

        return words;
    }

    // Those that give when pressed: darkenings and tap areas take presses over the whole screen, and a toast may cross them.
    private static void AddButtons(List<Rect> inks, Transform toasts, List<RectTransform> darkenings)
    {
        foreach (var button in SceneObject.FindAll<Selectable>())
        {
            if (button.IsActiveAndEnabled && button.PressedScale != 1 && !button.Transform.IsChildOf(toasts))
                AddBare(inks, RectUtility.ScreenRect(button.RectTransform), button.Transform, darkenings);
        }
    }

    // The darkenings of the popups now up. A loading overlay's is not among them: it goes in a moment, while the toast still rises.
    private static List<RectTransform> Darkenings()
    {
        var darkenings = new List<RectTransform>();
        foreach (var popup in SceneObject.FindAll<UIPopup>())
        {
            if (popup.IsActiveAndEnabled && popup.Overlay.RectTransform is { SceneObject.ActiveInHierarchy: true } darkening)
                darkenings.Add(darkening);
        }

        return darkenings;
    }

    /// <summary>Adds the parts of a rectangle that no darkening drawn over its owner hides.</summary>
    private static void AddBare(List<Rect> into, Rect area, Transform owner, List<RectTransform> darkenings)
    {
        var first = into.Count;
        into.Add(area);
        foreach (var darkening in darkenings)
        {
            if (!GraphicRaycaster.IsDrawnOver(darkening, owner))
                continue;
            var cover = RectUtility.ScreenRect(darkening);
            for (var i = into.Count - 1; i >= first; i--)
            {
                var piece = into[i];
                if (!piece.Overlaps(cover))
                    continue;
                into.RemoveAt(i);
                var middle = piece.Intersection(cover);
                foreach (var bare in (ReadOnlySpan<Rect>)[
                    Rect.FromMinMax(piece.Min, new Vector2(middle.X, piece.Top)),
                    Rect.FromMinMax(new Vector2(middle.Right, piece.Y), piece.Max),
                    Rect.FromMinMax(new Vector2(middle.X, piece.Y), new Vector2(middle.Right, middle.Y)),
                    Rect.FromMinMax(new Vector2(middle.X, middle.Top), new Vector2(middle.Right, piece.Top))])
                {
                    if (!bare.IsEmpty)
                        into.Add(bare);
                }
            }
        }
    }
}
