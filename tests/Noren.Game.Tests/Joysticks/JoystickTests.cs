/*
 * Drives the on-screen stick by pointer and the player by keyboard, and checks the resulting
 * direction or movement. The pointer tests need no village: Place builds a canvas with one stick
 * of the wanted type in a bare TestApp. The key tests run a whole game, because a card over the
 * stick and the length of a press show only in how far the player walks.
 */
namespace Noren.Game.Tests.Joysticks;

public sealed class JoystickTests
{
    /// <summary>
    /// Half the width of the base that Place builds. Drags are given as multiples of it, so a drag
    /// of 1 reaches the rim.
    /// </summary>
    private const float Radius = 100;

    /// <summary>
    /// With a dead zone of 0.25, a drag of 0.2 counts as none. (1.2, -1.6) has length 2 and is cut
    /// to length 1, giving (0.6, -0.8). Under snapping, (0.5, 0.87) is near enough to a diagonal to
    /// give (1, 1), while (0.17, 0.98) is steep enough to drop its X.
    /// </summary>
    [Theory]
    [InlineData(AxisOptions.Both, false, 0.2f, 0, 0, 0)]
    [InlineData(AxisOptions.Both, false, 0.3f, 0.4f, 0.3f, 0.4f)]
    [InlineData(AxisOptions.Both, false, 1.2f, -1.6f, 0.6f, -0.8f)]
    [InlineData(AxisOptions.Horizontal, false, 0.5f, 0.9f, 0.5f, 0)]
    [InlineData(AxisOptions.Vertical, true, 0.9f, -0.3f, 0, -1)]
    [InlineData(AxisOptions.Both, true, 0.5f, 0.87f, 1, 1)]
    [InlineData(AxisOptions.Both, true, 0.17f, 0.98f, 0, 1)]
    [InlineData(AxisOptions.Both, true, -0.98f, -0.17f, -1, 0)]
    public void A_drag_becomes_a_direction(AxisOptions axes, bool snap, float dragX, float dragY, float x, float y)
    {
        using var app = new TestApp();
        var stick = Place<FloatingJoystick>(app);
        (stick.AxisOptions, stick.SnapX, stick.SnapY, stick.DeadZone) = (axes, snap, snap, 0.25f);

        // The finger stays down, as the direction is read during the drag.
        app.Drag(stick, new Vector2(dragX, dragY) * Radius, release: false);

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), stick.direction), 0.001f);
    }

    [Theory]
    [InlineData(JoystickType.Fixed, 0)]
    [InlineData(JoystickType.Floating, 50)]
    [InlineData(JoystickType.Dynamic, 200)]
    public void The_base_stays_put_appears_under_the_finger_or_trails_it(JoystickType type, float baseX)
    {
        using var app = new TestApp();
        var stick = Place<VariableJoystick>(app);
        stick.SetMode(type);

        // The finger lands 50 right of the centre and moves to 300. A fixed base stays at 0, a
        // floating one stays where the press was, at 50, and a dynamic one follows one radius
        // behind, at 300 - 100 = 200.
        Input.PressPointer((Screen.Size / 2) + new Vector2(50, 0));
        Input.MovePointer((Screen.Size / 2) + new Vector2(300, 0));
        app.Step();
        Assert.Equal(baseX, stick.background.AnchoredPosition.X, 0.01f);

        // Losing focus ends the drag with no release: the direction goes to zero, and only the
        // fixed base stays visible.
        Input.LoseFocus();
        app.Step();
        Assert.Equal((Vector2.Zero, type == JoystickType.Fixed), (stick.direction, stick.background.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Keys_walk_the_player_unless_a_card_covers_the_stick_or_the_window_loses_focus()
    {
        using var game = new TestGame(Saves.AfterOpening());
        var (stick, start) = (UIManager.Instance.Joystick, game.Stage.PlayerTransform.Position);
        game.Hud.UI_Panel_Reward.Activate(ECurrencyType.Gold, 1, eAnalyticItem.AdsBonusCoin);
        Input.PressKey(Key.D);
        game.Run(0.5f);
        Assert.Equal(start, game.Stage.PlayerTransform.Position);

        // D has been down since before the card opened and is not pressed again, so closing the
        // card is enough to set her walking.
        game.Click(game.Hud.UI_Panel_Reward._button);
        game.Run(0.3f);
        Assert.True(game.Stage.PlayerTransform.Position.X > start.X + 0.5f);

        Input.LoseFocus();
        game.Step();
        Assert.Equal(Vector2.Zero, stick.direction);
    }

    /// <summary>
    /// A tap steps her a little way however short it is, even pressed and let go within one slow frame; a held key walks her
    /// for as long as it is held and she stops as it is let go.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0.7f)]
    [InlineData(2, 0.3f, 0.7f)]
    [InlineData(30, 2.3f, 2.8f)]
    public void A_tap_steps_the_cook_a_little_and_a_held_key_walks_her_until_it_is_let_go(int frames, float least, float most)
    {
        using var game = new TestGame(Saves.StageFinished(1));
        game.Run(1);
        var start = game.Stage.PlayerTransform.Position;

        Input.PressKey(Key.D);
        // With 0 frames the press and the release both come before the next step, so a tap that
        // short must still move her.
        game.Step(frames);
        Input.ReleaseKey(Key.D);
        // She gets 0.15 seconds to come to rest. The later comparison then proves that she has
        // stopped.
        game.Run(0.15f);
        var stopped = game.Stage.PlayerTransform.Position;
        game.Run(0.5f);

        Assert.Equal(stopped, game.Stage.PlayerTransform.Position);
        Assert.InRange(stopped.X - start.X, least, most);
    }

    /// <summary>
    /// The base is made 2 * Radius wide to match the drags, inside a 600-wide panel that takes the
    /// pointer. One step runs before the stick is handed over.
    /// </summary>
    private static T Place<T>(TestApp app) where T : Joystick, new()
    {
        var stick = Template.Ui("Canvas", root =>
        {
            root.Add<Canvas>();
            root.Add<GraphicRaycaster>();
            var panel = root.Child("Stick");
            panel.Add<Image>();
            panel.RectTransform.SizeDelta = new Vector2(600);
            panel.Add<T>(joystick =>
            {
                joystick.background = panel.Child("Base").RectTransform;
                joystick.background.SizeDelta = new Vector2(2 * Radius);
                joystick.handle = joystick.background.SceneObject.Child("Knob").RectTransform;
            });
        }).Instantiate().GetComponentInChildren<T>()!;
        app.Step();
        return stick;
    }
}
