/*
 * Checks which behaviours UIButton reports for clicks, double clicks, long clicks and hovers, and
 * that its animations leave no trace. The constructor enables the three click behaviours and sends
 * every report into one list, so tests compare the exact order.
 */
using Noren.Content.Ui;
using Noren.UI.Buttons;
using static Noren.UI.Buttons.UIButtonBehaviorType;

namespace Noren.UI.Tests.Buttons;

public sealed class ButtonTests : WidgetTest
{
    private readonly List<UIButtonBehaviorType> _fired = [];
    private readonly UIButton _button;

    public ButtonTests()
    {
        _button = Lay(canvas => canvas.TextButton(ButtonColor.Green).SceneObject.Add<UIButton>());
        _button.OnClick.Enabled = _button.OnDoubleClick.Enabled = _button.OnLongClick.Enabled = true;
        // The handler is static and shared by buttons; assigning it replaces any earlier one.
        UIButton.OnUIButtonAction = (_, type) => _fired.Add(type);
    }

    /// <summary>
    /// A click is reported at once and not held back for a possible second, so a double click comes
    /// after two clicks.
    /// </summary>
    [Theory]
    [InlineData(0.1f, new[] { OnClick, OnClick, OnDoubleClick })]
    [InlineData(0.3f, new[] { OnClick, OnClick })]
    public void A_quick_second_click_is_also_a_double_click(float pause, UIButtonBehaviorType[] expected)
    {
        this.Click(_button);
        Run(pause);
        this.Click(_button);

        Assert.Equal(expected, _fired);
    }

    [Fact]
    public void The_release_after_a_long_click_is_no_click_but_the_next_press_is()
    {
        // A drag of zero distance is a press held for 65 frames and then released.
        this.Drag(_button, Vector2.Zero, frames: 65);
        this.Click(_button);
        Run(2);

        Assert.Equal([OnLongClick, OnClick], _fired);
    }

    [Fact]
    public void The_lock_between_clicks_ends_by_time_or_with_the_button_being_hidden()
    {
        (_button.AllowMultipleClicks, _button.DisableButtonBetweenClicksInterval) = (false, 0.5f);
        this.Click(_button);
        // Falls inside the lock and is dropped. The third click starts a new lock, which hiding
        // the button must release.
        this.Click(_button);
        Run(0.5f);
        this.Click(_button);
        _button.SetActive(false);

        Assert.Equal([OnClick, OnClick], _fired);
        Assert.True(_button.Interactable);
    }

    [Fact]
    public void Repeated_punches_and_hovers_leave_the_button_in_its_own_size()
    {
        _button.OnClick.PunchAnimation.Scale.Enabled = _button.OnPointerEnter.Enabled = true;
        for (var i = 0; i < 3; i++)
        {
            this.Click(_button);
            Input.MovePointer(Vector2.One);
            Step(3);
        }

        // Proves a punch is still running; otherwise the final size check could pass without any
        // animation.
        Assert.NotEqual(Vector2.One, _button.Transform.LocalScale);
        Run(1);
        Assert.Equal(Vector2.One, _button.Transform.LocalScale);
        Assert.Single(_fired, OnPointerEnter);
    }
}
