/*
 * Checks which panel Escape closes when several lie over each other, in one canvas or two. Panel
 * gives each a close button that hides it and an EscapeButton on that button, so the key works
 * only where a click could; Press plays a full key stroke with a frame for each half.
 */
namespace Noren.Engine.Tests.Widgets;

public sealed class EscapeTests : WidgetTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_closes_the_panel_on_top_and_only_it(bool inOneCanvas)
    {
        var under = Panel(Root, "under");
        var over = Panel(inOneCanvas ? Root : NewCanvas(1).SceneObject, "over");
        var covered = Panel(Root, "covered");
        // Created last, it would lie on top; as first sibling it lies lowest, so the order must
        // come from the hierarchy.
        covered.Transform.SetAsFirstSibling();

        Input.PressKey(Key.Escape);
        Step();
        Assert.Equal((true, false, true), (under.ActiveSelf, over.ActiveSelf, covered.ActiveSelf));

        // A held key repeats, and closes nothing more until it is pressed again.
        Input.PressKey(Key.Escape);
        Step();
        Assert.True(under.ActiveSelf);

        Input.ReleaseKey(Key.Escape);
        Press(Key.Escape);
        Assert.Equal((false, true), (under.ActiveSelf, covered.ActiveSelf));
    }

    [Fact]
    public void Escape_leaves_a_panel_whose_close_button_is_covered_or_locked()
    {
        var locked = Panel(Root, "locked");
        locked.GetComponentInChildren<Button>()!.Interactable = false;
        var covered = Panel(Root, "covered");
        // Lies on a canvas above, over the corner where the close buttons are, so no click would
        // reach them.
        Tile(NewCanvas(1).SceneObject, 40, 40, 150, 150);

        Press(Key.Escape);

        Assert.True(locked.ActiveSelf && covered.ActiveSelf);
    }

    /// <summary>A panel over the middle of the screen, with its close button in the top right corner.</summary>
    private static SceneObject Panel(SceneObject canvas, string name)
    {
        var panel = Tile(canvas, 400, 400);
        panel.Name = name;
        Tile(panel, 20, 20, 150, 150).Add<Button>(button => button.OnClick.Bind(() => panel.SetActive(false)));
        // The button's tile is the panel's only child, hence index 0.
        panel.Transform.GetChild(0).SceneObject.Add<EscapeButton>();
        return panel;
    }

    private void Press(Key key)
    {
        Input.PressKey(key);
        // A frame must pass while the key is down, or the press might go unseen.
        Step();
        Input.ReleaseKey(key);
        Step();
    }
}
