using Noren.Content.Hud;

namespace Noren.Content.Tutorial;

/// <summary>The old master, who hands the village's ramen trade on to the player.</summary>
internal static class TutorialPanels
{
    private static readonly string[] Welcome =
    [
        "A wandering cook, are you? Welcome to Rido-ra-Zav. You could not have come at a better time.",
        "This village was once famous for its ramen. Then my back gave out, and the last noren came down.",
        "The villagers still sniff the air at supper time. Will you hang the curtain up again?",
        "Good! Here are my last 400 coins. Start with a kitchen, and I will teach you the rest.",
    ];

    public static Template Dialogue => Template.Ui("Opening dialogue", root => root.Add<UI_Panel_Tutorial_Initial>(dialogue =>
    {
        var screen = root.RectTransform.Fill().Hidden().Entering(EntranceStyle.Fade);
        screen.Surface(Art.Ui.Shade).Tinted(Palette.Dusk).BottomBand(-2, 900, -2).Rotated(180);
        screen.Icon(Art.UiPortraits.Master, 400).At(Anchor.Bottom, -140, 520).Bobbing(new Vector2(0, 4));

        var box = screen.Surface(Art.Ui.Panel).Sized(680, 270).At(Anchor.Bottom, 0, 235).Entering(EntranceStyle.Pop);
        box.Ribbon("Old Master", 350, out _).At(Anchor.Top, 150, -2);
        box.Icon(Art.Icons.ArrowRight, 40).At(Anchor.BottomRight, -66, 48).Bobbing(new Vector2(10, 0));
        dialogue._text = box.Text("", 29).Wrapping().Aligned(TextAlignment.Left).Fill(48, 50, 48, 54);
        dialogue._scripts = [.. Welcome];
        dialogue._button = screen.TapArea();
    }));

    public static Template Advice => Template.Ui("Advice", root => root.Add<UI_Panel_Tutorial_PopUp>(advice =>
    {
        var balloon = Balloon(root.RectTransform.Fill().Hidden(), "", out advice._balloonText);
        balloon.Icon(Art.Ui.Close, 40).At(Anchor.TopRight, -10, -8);
        advice.closeButton = balloon.Pressable(0.97f).ClosesOnEscape();
        advice.NotifySound = advice.Chime(Sounds.Notification);
    }));

    /// <summary>
    /// Below the cook in an upright window. A wide one is too low for that above the master's balloon, so there the hint
    /// stands to the cook's left and above the master's hat, clear of the pad that the arrow points at, its words on two lines.
    /// </summary>
    public static Template WalkingHint => Template.Ui("Walking hint", root =>
    {
        var hint = root.RectTransform.Fill().Box("Hint").Sized(0).At(Anchor.Bottom, 0, 440).Entering(EntranceStyle.Fade)
            .Wide(box => box.At(Anchor.Left, 240, 112));
        var knob = hint.Icon(Art.Ui.JoystickBase).Icon(Art.Ui.JoystickKnob).At(-34, 0).Bobbing(new Vector2(68, 0));
        knob.Icon(Art.Icons.Hand, 84).At(26, -40).Rotated(28);
        hint.OutlinedText("Drag, or use the arrow keys, to walk", 27).Wrapping().Sized(620, 40).At(0, -122)
            .Wide(text => text.Sized(400, 76).At(0, -135));

        root.Add<FirstWalkHint>(walk => walk._hint = hint.SceneObject);
        root.Add<UI_Panel_Tutorial_Joystick>(panel => panel._button = hint.TextButton(ButtonColor.Cream, "Got it", 24).Sized(140, 60)
            .At(0, -184).Wide(button => button.At(0, -210)).Hides(panel).ClosesOnEscape());
    });

    /// <summary>
    /// The master's face and a few words along the bottom, where he speaks in the opening too, and the banner keeps the bottom edge.
    /// When the arrow points south he moves up under the quest card, narrower between the carried goods and the side buttons.
    /// </summary>
    public static Image Balloon(RectTransform screen, string words, out Label text)
    {
        var plate = screen.Plate().Named("Balloon").Sized(620, 132).At(Anchor.Bottom, 20, 128).Entering(EntranceStyle.Pop).CoversWorld();
        plate.SceneObject.Add<BalloonPlace>(place =>
            (place._topCenter, place._topSize, place._toastDrop) = (new Vector2(385, -268), new Vector2(470, 168), 174));
        plate.Icon(Art.UiPortraits.Master, 156).At(Anchor.BottomLeft, 42, 82);
        text = plate.Text(words, 23).Wrapping().Aligned(TextAlignment.Left).Fill(126, 12, 44, 16);
        return plate;
    }
}
