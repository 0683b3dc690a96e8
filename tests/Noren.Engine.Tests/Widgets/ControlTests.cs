/*
 * Plays pointer and key input on controls under Root and checks the state they end in. The helpers
 * Click, Drag, Scroll, Type and Tap stand for the user, Tile places the controls, and NewList
 * builds the clipped scrolling list that two of the tests share.
 */
namespace Noren.Engine.Tests.Widgets;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = Root.Add<ToggleGroup>();
        var first = Tile(Root, x: -100).Add<Toggle>(toggle => (toggle.Group, toggle.IsOn) = (group, true));
        var second = Tile(Root, x: 100).Add<Toggle>(toggle => toggle.Group = group);

        this.Click(second);
        // The second click hits a toggle that is already on. Turning it off would leave the group
        // with none.
        this.Click(second);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var slider = Tile(Root, width: 200).Add<Slider>(bar => (bar.MaxValue, bar.WholeNumbers) = (10, true));

        // From the middle of a bar 200 wide, 43 to the right is 143 / 200 of 10, or 7.15, which
        // rounds to 7. The 90 upwards leaves the bar and must not matter.
        this.Drag(slider, new Vector2(43, 90));
        Assert.Equal(7, slider.Value);

        // Far past the left end, so the value is held at 0.
        this.Drag(slider, new Vector2(-300, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_field_takes_the_keys_until_editing_ends()
    {
        var box = Tile(Root, width: 300);
        var field = box.Add<InputField>(input => (input.Label, input.CharacterLimit) = (box.Child("Text").Add<Label>(), 6));
        string? entered = null;
        field.OnEndEdit.AddListener(text => entered = text);
        Clipboard.Text = "me\nnnn";

        this.Click(field);
        this.Type("rx!");
        // The caret goes before the "!", Backspace takes the "x", and "a" makes it "ra!". Pasting
        // drops the line break and stops at 6 characters: "ramen!".
        this.Tap(Key.Left);
        this.Tap(Key.Backspace);
        Input.PressKey(Key.A);
        this.Type("a");
        this.Tap(Key.Paste);
        // A is still held down, but a field being edited keeps it from steering.
        Assert.Equal(Vector2.Zero, Input.Direction);

        // A click outside the field ends editing, so the "z" after it goes nowhere.
        this.Click(Vector2.Zero);
        this.Type("z");
        Assert.Equal(("ramen!", "ramen!"), (entered, field.Text));
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_instead_of_clicking_and_the_list_glides_to_its_end()
    {
        var list = NewList(contentHeight: 700);
        var row = Tile(list.Content.SceneObject, y: 150).Add<Button>();
        var clicks = 0;
        row.OnClick.AddListener(() => clicks++);

        // A movement of 3 is too small for a drag and still counts as a click.
        this.Drag(row, new Vector2(0, 3));
        Assert.Equal((1, 0f), (clicks, list.Offset));

        this.Drag(row, new Vector2(0, 150), frames: 5);
        // The list runs on after the release, up to its end: 700 of content less 400 of window is
        // 300.
        Run(2);
        Assert.Equal((1, 300f), (clicks, list.Offset));

        this.Scroll(list, notches: 10);
        Run(1);
        Assert.Equal(0, list.Offset, 0.01f);
    }

    [Fact]
    public void A_long_list_keeps_only_the_rows_in_sight_and_draws_nothing_outside_its_window()
    {
        var scroll = NewList(contentHeight: 0);
        var list = scroll.SceneObject.Add<RecyclingList>();
        list.RowTemplates.Add(Template.Ui("Row", row => row.Add<Label>()));
        list.Initialize(1000, index =>
        {
            var row = list.NewRow("Row");
            row.Require<Label>().SetNumber(index);
            return row;
        });

        // Row 500 is half out at the top and row 504 half out at the bottom, so five rows are
        // needed for a window of four.
        scroll.Offset = 50_050;
        Step();
        Assert.Equal(["500", "501", "502", "503", "504"], Shown());
        Assert.Equal(5, scroll.Content.ChildCount);
        Assert.Equal(400, Bounds(Draw()).Height, 0.01f);

        // The old offset is far beyond two rows, so the list must come back to them though no
        // reset is asked for.
        list.SetItemCount(2, resetPosition: false);
        Assert.Equal(["0", "1"], Shown());

        IEnumerable<string> Shown() => list.GetComponentsInChildren<Label>().Select(label => label.Text).Order();
    }

    private ScrollList NewList(float contentHeight)
    {
        var window = Tile(Root, 300, 400);
        var content = window.Child("Content").RectTransform;
        // Anchored and pivoted at the top edge, so a greater content height extends downwards and
        // offset 0 shows the first row.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(300, contentHeight);
        window.Add<ClipMask>();
        return window.Add<ScrollList>(list => list.Content = content);
    }
}
