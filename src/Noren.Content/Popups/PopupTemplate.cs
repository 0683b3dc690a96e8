using Noren.UI.Popups;

namespace Noren.Content.Popups;

public static class PopupTemplate
{
    /// <summary>What sticks out of a panel: its ribbon above, and a little air below.</summary>
    public const float Overhang = 50;

    /// <summary>
    /// A popup that springs up over a dimmed screen. Its content is built in the room of an upright screen in the middle, whose
    /// frame a popup may fit to its panel.
    /// </summary>
    public static Template Of<T>(string name, Action<T, RectTransform> build) where T : UIPopup, new() => Template.Ui(name, root =>
    {
        root.RectTransform.Fill().Switchable();
        root.Require<CanvasGroup>().Alpha = 0;
        root.Add<UIPopupController>(controller =>
        {
            controller.ShowBehavior.Popping();
            controller.HideBehavior.Popping();
        });
        root.Add<T>(popup =>
        {
            popup.Overlay.RectTransform = popup.Dim().Named("Overlay").RectTransform;
            popup.Container.RectTransform = popup.Box("Container").Fill();
            build(popup, popup.Container.RectTransform.Upright().Named("Room"));
        });
    });

    /// <summary>A wooden panel as tall as its content, which only its own buttons close.</summary>
    public static Panel Question(this RectTransform room, UIPopup popup, string title, float width, float spacing)
    {
        popup.Controller.CloseByClickOutside = false;
        return room.Panel(title, width, 0).Stacked(spacing).Fitted();
    }

    /// <summary>Shows the panel as large as it fits in a short window, rather than a whole upright screen around it.</summary>
    public static Panel Fitted(this Panel panel)
    {
        var frame = panel.Frame.Transform.Parent!.SceneObject.Require<UprightFrame>();
        (frame.Fits, frame.Margin) = (panel.Frame.RectTransform, Overhang);
        return panel;
    }
}
