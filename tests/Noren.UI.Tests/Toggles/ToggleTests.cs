/*
 * Checks that a toggle group shows one toggle at a time, starting with the first, and that a
 * toggle without a group logs an error instead of throwing.
 */
using Noren.Content.Ui;
using Noren.UI.Toggles;

namespace Noren.UI.Tests.Toggles;

public sealed class ToggleTests : WidgetTest
{
    [Fact]
    public void The_first_toggle_starts_visible_and_each_show_replaces_the_last()
    {
        var toggles = Lay(canvas =>
        {
            var group = canvas.SceneObject.Add<UIQvToggleGroup>();
            return Enumerable.Range(0, 3)
                .Select(_ => canvas.Box("Row").SceneObject.Add<UIQvToggle>(toggle => toggle.group = group)).ToList();
        });
        Assert.Equal([true, false, false], toggles.Select(toggle => toggle.Visible));

        toggles[2].Show();
        // Hiding a toggle that is not the current one must leave the current one visible.
        toggles[1].Hide();
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.Visible));

        // Hiding the current toggle leaves the group with none; no other steps in.
        toggles[2].Hide();
        Assert.Null(toggles[2].group!.Current);
    }

    [Fact]
    public void A_toggle_without_a_group_only_complains()
    {
        Lay(canvas => canvas.Box("Stray").SceneObject.Add<UIQvToggle>()).Show();

        ExpectError("qv toggle group null Stray");
    }
}
