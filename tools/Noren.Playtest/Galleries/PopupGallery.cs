/*
 * Shows the popup layer in two settings. Messages and Alerts boot a saved game and speak to its
 * popup facade, while Views and Animated boot nothing and build on Backdrop, which supplies a
 * camera, an event system and a tinted canvas. In all four the length of the runs between calls
 * decides which phase of an animation a picture catches, so changing one changes what is seen.
 */
using Noren.Content.Popups;
using Noren.Content.Ui;
using Noren.UI.Alerts;
using Noren.UI.Popups;
using Noren.UI.Views;
using static UIMessageBox;
using Facade = Zenfo.UI.UIManager;

namespace Noren.Playtest.Galleries;

/// <summary>The message box, alerts and loading overlay, and the views and animated components that no screen uses.</summary>
internal sealed class PopupGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("popup-message", Messages),
        new("popup-alerts", Alerts),
        new("popup-views", Views),
        new("popup-animated", Animated),
    ];

    private static void Messages(Shoot shoot)
    {
        shoot.Boot(Saves.AtQuest(19));
        Ask("ok", new() { MessageTitle = "Welcome Back", MessageBody = "The broth is ready." });
        Ask("ok-cancel", new()
        {
            MessageBoxType = MessageBoxType.OK_Cancel,
            MessageTitle = "Confirm",
            MessageBody = "Are you sure to buy this item?",
        });
        Ask("yes-no", new()
        {
            MessageBoxType = MessageBoxType.Yes_No,
            MessageTitle = "Leave the Village?",
            MessageBody = "The mountain road is long and the snow lies deep. Your workers will stay behind to mind the stands.",
            MessageHint = "Costumes and gems travel with you.",
        });

        void Ask(string label, Param question)
        {
            // Clears the box of the question before, so that each picture holds one box only.
            Facade.HideAllPopups();
            Facade.ShowPopup(nameof(UIPopupName.MessageBox), question);
            shoot.Run(0.5f);
            shoot.Snap(label);
        }
    }

    private static void Alerts(Shoot shoot)
    {
        shoot.Boot(Saves.AtQuest(19));
        // A message can be made of parts, here text, a sprite and text again. The second alert is
        // raised before any time passes, so both are in the first picture.
        Facade.Instance._alertManager.ShowAlertMessage(AlertType.Normal, ["You found", Art.Icons.RedGem, "x3"]);
        Facade.ShowAlertMessage("Not enough gems", AlertType.Error);
        shoot.Run(0.95f);
        shoot.Snap("toasts");
        shoot.Run(2);
        Facade.Instance._alertEffectManager!.ShowAlertMessage("The festival has begun!");
        shoot.Run(2);
        Facade.ShowAlertMessage("The village post office cannot be reached just now. Please try again in a little while.");
        shoot.Run(0.3f);
        shoot.Snap("notice");
        // The long wait gives the notice time to go before the loading overlay comes up.
        shoot.Run(6);
        Facade.ShowLoading();
        shoot.Run(0.5f);
        shoot.Snap("loading");
    }

    private static void Views(Shoot shoot)
    {
        var views = Backdrop().SceneObject.Add<UIViewManager>();
        Season("Spring", Art.UiPictures.StageSpring, Palette.Blossom, next: "Winter");
        Season("Winter", Art.UiPictures.StageWinter, Palette.Sky, next: "Spring");
        // Both views are added before this call. The names given to them are the keys that
        // ShowView takes.
        views.Initialize();
        views.ShowView("Spring");
        shoot.Run(0.6f);
        shoot.Snap("shown");
        // Spring is on show and its close button is hidden, so the button to be found is the one
        // that leads to Winter.
        shoot.Click(views.GetComponentInChildren<Button>()!);
        // Much shorter than the 0.6 seconds given to the first view, so the picture falls in the
        // middle of the change.
        shoot.Run(0.06f);
        shoot.Snap("changing");

        void Season(string name, Sprite picture, Color color, string next)
        {
            var view = views.View<UIView>(name);
            view.Surface(null).Tinted(color).Fill();
            var panel = view.Panel(name, 620, 560);
            panel.Close.Hidden();
            panel.Body.Icon(picture).Sized(520, 325).At(0, 60);
            // The next view is looked up by name at the click, so Spring can point to Winter
            // before Winter has been built.
            panel.Body.TextButton(ButtonColor.Green, next).At(Anchor.Bottom, 0, 48).Calls(() => views.ShowView(next));
        }
    }

    private static void Animated(Shoot shoot)
    {
        var screen = Backdrop();
        var sign = screen.Plate().Sized(420, 420).RectTransform.Animated();
        sign.Icon(Art.Items.RamenSalmon, 220).At(0, 40);
        sign.Text("Open today", 44).BottomBand(50, 60, 20);
        // The settings are made before the loop starts. A swing lasts 0.6 seconds, and the strip
        // at the end steps by 0.3, half a swing.
        var sway = sign.LoopBehavior.Animation.Rotate;
        (sway.Enabled, sway.By, sway.Duration, sway.Ease) = (true, 6, 0.6f, Ease.InOutSine);
        sign.Show();
        shoot.Run(0.3f);
        // The loop begins only after the entrance has had 0.3 seconds to play.
        sign.StartLoopAnimation();
        shoot.Run(0.3f);
        shoot.Strip(3, 0.3f);
    }

    private static Image Backdrop()
    {
        // No game is booted on these pages, so the camera and the event system that a canvas needs
        // for drawing and clicks are made here.
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("Pointer").Add<EventSystem>();
        return SceneObject.CreateRect("Screen").ScreenCanvas(0).Surface(null).Tinted(Palette.Mint).Fill();
    }
}
