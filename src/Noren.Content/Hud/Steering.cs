namespace Noren.Content.Hud;

/// <summary>What the player finds the way with.</summary>
internal static class Steering
{
    /// <summary>The whole screen is its panel: it appears wherever the player presses.</summary>
    public static Template Joystick => Template.Ui("Joystick", root =>
    {
        root.RectTransform.Fill();
        root.Add<Image>().Tinted(Color.Clear).Blocking();
        root.Add<FloatingJoystick>(stick =>
        {
            stick.background = root.Transform.Icon(Art.Ui.JoystickBase).RectTransform;
            stick.handle = stick.background.Icon(Art.Ui.JoystickKnob).RectTransform;
            (stick.HandleRange, stick.DeadZone) = (0.7f, 0.1f);
        });
        root.Add<JoystickKeys>();
    });

    /// <summary>Points up, as the arrow's manager expects.</summary>
    public static Template GuideArrow => Template.Ui("Guide arrow", root =>
    {
        // The arrow with the reach of its bob, which is what must stay clear of the HUD; small enough to hover between a pad and
        // the pot or sign that stands behind it.
        root.RectTransform.Sized(48, 70);
        var picture = root.Transform.Icon(Art.Ui.GuideArrow, 48).Rotated(180).Bobbing(new Vector2(0, -11));
        root.Add<ArrowStandsClear>(clear => clear._arrow = picture);
    });
}
