using Tavro.Utils;
using Zenfo.Utils;

namespace Noren.Content.Overlays;

/// <summary>Dusk over the whole screen but for one hole. Presses get through the hole only.</summary>
public static class FocusMask
{
    /// <summary>The hole's width and height at scale 1.</summary>
    public const float HoleSize = 120;

    /// <summary>Far enough to cover the screen from any corner, also while the hole is scaled down.</summary>
    private const float Reach = 8000;

    public static UIFocusMaskController Build(Component parent)
    {
        var mask = parent.Box("Focus mask").Fill().Hidden();
        var hole = mask.Box("Hole").Sized(HoleSize);
        hole.LocalScale = new Vector2(UIFocusMaskController.OpenScale);

        const float away = (HoleSize + Reach) / 2;
        foreach (var sign in (int[])[-1, 1])
        {
            Dusk(hole, null).Sized(HoleSize + (2 * Reach), Reach).At(0, sign * away).Blocking();
            Dusk(hole, null).Sized(Reach, HoleSize).At(sign * away, 0).Blocking();
        }

        var group = hole.Switching();
        List<QvToggle> shapes = [Dusk(hole, Art.Ui.HoleCircle).Fill().OneOf(group), Dusk(hole, Art.Ui.HoleSquare).Fill().OneOf(group)];
        return mask.SceneObject.Add<UIFocusMaskController>(focus => (focus._rTrans, focus._shapes) = (hole, shapes));
    }

    private static Image Dusk(Component parent, Sprite? shape) => parent.Surface(shape).Tinted(Palette.Dusk);
}
