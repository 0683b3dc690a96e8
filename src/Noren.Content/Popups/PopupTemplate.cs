using Noren.UI.Popups;

namespace Noren.Content.Popups;

public static class PopupTemplate
{
    /// <summary>A popup that springs up over a dimmed screen. Its content is built in a rectangle as large as the screen.</summary>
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
            build(popup, popup.Container.RectTransform = popup.Box("Container").Fill());
        });
    });

    /// <summary>A wooden panel as tall as its content, which only its own buttons close.</summary>
    public static Panel Question(this UIPopup popup, string title, float width, float spacing)
    {
        popup.Controller.CloseByClickOutside = false;
        return popup.Container.RectTransform!.Panel(title, width, 0).Stacked(spacing);
    }
}
