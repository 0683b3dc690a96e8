/*
 * Checks three small controls: a long press trigger, a toggle button and a drop-down filled from
 * an enumeration. Each test lays out one control, drives it by pointer or property and compares
 * what it reports or holds.
 */
using Noren.Content.Ui;
using Noren.UI.Controls;
using Tavro.Utils;

namespace Noren.UI.Tests.Controls;

public sealed class SmallControlTests : WidgetTest
{
    [Theory]
    [InlineData(0.8f, 0, 0)]
    [InlineData(3f, 0, 1)]
    [InlineData(3f, 300, 0)]
    public void Long_press_fires_once_when_held_on_the_widget(float seconds, float slide, int times)
    {
        var trigger = Lay(screen => screen.Card().Sized(100).Blocking().SceneObject.Add<UILongPressEventTrigger>());
        var fired = 0;
        trigger.onLongPress.AddListener(() => fired++);

        var point = Screen.Size / 2;
        Input.PressPointer(point);
        Step();
        // Moves 300 away from the centre of a card 100 wide, so the pointer leaves it and the
        // press must be given up.
        Input.MovePointer(point + new Vector2(slide));
        Run(seconds);
        Input.ReleasePointer(point + new Vector2(slide));
        // Extra time after the release would expose a late or repeated firing.
        Run(2);

        Assert.Equal(times, fired);
    }

    [Fact]
    public void Toggle_button_reports_its_own_flips_and_none_while_locked()
    {
        var flip = Lay(screen => screen.SceneObject.Add<UIToggleButton>(button => button._toggle = screen.Switch()));
        List<bool> reports = [];
        flip._onClickChangeEvent.AddListener(reports.Add);

        // Setting the value in code is silent; the click then flips true to false and gives the
        // one report.
        flip.Value = true;
        flip.OnButtonClick();
        flip.Interaction = false;
        flip.OnButtonClick();

        Assert.Equal([false], reports);
        Assert.False(flip.Value);
    }

    [Fact]
    public void Enumeration_drop_down_shows_names_and_ignores_a_value_it_does_not_list()
    {
        var days = Lay(screen => screen.SceneObject.Add<UIDropDownEnum<DayOfWeek>>(list => list._dropDown = screen.OptionList("Stale")));
        Assert.Equal(DayOfWeek.Sunday, days.Value);

        days.Value = DayOfWeek.Friday;
        // C# allows this cast although no day has the number 42, so the control itself has to
        // refuse it and keep Friday.
        days.Value = (DayOfWeek)42;

        Assert.Equal((DayOfWeek.Friday, "Friday"), (days.Value, days._dropDown.Caption.Text));
    }
}
