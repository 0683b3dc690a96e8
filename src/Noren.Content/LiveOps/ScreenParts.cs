using Noren.Content.Popups;
using Noren.LiveOps.Popups;
using Noren.UI.Popups;
using Tavro.UI;
using Zenfo.Utils;

namespace Noren.Content.LiveOps;

/// <summary>What the live-operations screens share beyond the kit.</summary>
internal static class ScreenParts
{
    /// <summary>How far a popup sits below the middle, so that its ribbon stays clear of the top bar's balances.</summary>
    public const float BarDrop = 45;

    /// <summary>
    /// A popup that is one wooden panel with a close button, below the top bar unless it is given no drop, and shown as large as
    /// it fits in a short window.
    /// </summary>
    public static Template Closable<T>(string name, string title, float width, float height, Action<T, Panel> build, float drop = BarDrop)
        where T : UIPopup, new() => PopupTemplate.Of<T>(name, (popup, room) =>
        {
            var panel = room.Panel(title, width, height).Fitted();
            panel.SitsLow(drop);
            panel.Close.SceneObject.Add<UIPopupButtonClose>();
            build(popup, panel);
        });

    /// <summary>A popup that only its own buttons close.</summary>
    public static Template Insistent<T>(string name, string title, float width, float height, Action<T, Panel> build, float drop = BarDrop)
        where T : UIPopup, new() => Closable<T>(name, title, width, height, (popup, panel) =>
        {
            popup.Controller.CloseByClickOutside = false;
            panel.Close.Hidden();
            build(popup, panel);
        }, drop);

    /// <summary>
    /// Lets a panel whose content scrolls be shorter in a short window, rather than smaller, so that its words stay as large
    /// as in an upright one.
    /// </summary>
    public static void ShortensToFit(this Panel panel, float height, float margin = 2 * (PopupTemplate.Overhang + BarDrop))
    {
        var frame = panel.Frame.Transform.Parent!.SceneObject.Require<UprightFrame>();
        (frame.Fits, frame.Reference) = (null, new Vector2(720, 720));
        panel.Frame.SceneObject.Add<HeightWithin>(within => (within.Full, within.Margin) = (height, margin));
    }

    /// <summary>
    /// Lowers a fitted panel, ribbon and close button and all, below what the top bar shows over the dimming, and shows it only
    /// as much smaller as that takes in a short window.
    /// </summary>
    public static void SitsLow(this Panel panel, float drop)
    {
        panel.Frame.At(0, -drop);
        panel.Frame.Transform.Parent!.SceneObject.Require<UprightFrame>().Margin = PopupTemplate.Overhang + drop;
    }

    extension(Component widget)
    {
        /// <summary>Makes the widget one of its parent's children of which one shows at a time, the first to begin with.</summary>
        public QvToggle Page() => widget.OneOf(widget.Transform.Parent!.Switching());

        /// <summary>Makes the widget show an item in the given picture and labels.</summary>
        public UIItem ShowingItem(Image picture, Label? name = null, Label? quantity = null) => widget.SceneObject.Add<UIItem>(item =>
            (item._uIIcon, item._txtName, item._txtQuantity, item._quantityFormatMoney) = (picture.ById(), name, quantity, true));

        /// <summary>A picture in front of a slowly turning disc.</summary>
        public Image Emblem(Sprite? sprite, Color disc, float size, Anchor anchor, float y)
        {
            widget.Sunburst(disc, size).At(anchor, 0, y);
            return widget.Icon(sprite, size * 0.74f).At(anchor, 0, y);
        }
    }

    public static UIIcon ById(this Image picture) => picture.SceneObject.Add<UIIcon>(icon => icon._imgIcon = picture);
}
