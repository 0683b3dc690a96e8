/*
 * Measures where the pictures of the stand and its cast land on the screen, first on the login and
 * then on the home screen. For each window shape the local Check resizes, lets the layout run, and
 * compares the cast's rectangles with the window's edges and with the widgets that must not
 * overlap them. Faults are gathered in one list and asserted at the end, so one run reports them
 * for both screens.
 */
using Noren.Content;
using Noren.LiveOps.Shell;
using RuraDe;

namespace Noren.LiveOps.Tests.Screens;

/// <summary>The stand and its cast behind the login and the home screen, in each window shape.</summary>
public sealed class TitleSceneTests : IDisposable
{
    private readonly TestLiveOps _app = new();

    public void Dispose()
    {
        // The window's size is static and would otherwise carry over into the next test.
        Screen.Resize(720, 1280);
        _app.Dispose();
    }

    [Fact]
    public void The_stand_and_its_cast_show_whole_clear_of_the_title_and_the_plate_or_the_tab_bar()
    {
        var faults = new List<string>();
        // The login has to be measured before LogIn, which leaves that screen.
        Check("login", UILogin.Instance, login => [
            .. Pictures(login, Art.UiPictures.Curtain),
            login.GetComponentsInChildren<Label>().First(label => label.Text == "A village ramen tale").ScreenInk(),
            .. login.GetComponentsInChildren<Image>().Where(image => image.Sprite == Art.Ui.Plate).Select(Place),
        ]);
        _app.LogIn();
        Check("home", SceneObject.Find<UIGlobalWrapper>()!, home =>
            [.. home.GetComponentsInChildren<Image>().Where(image => image.SceneObject.Name == "Tabs").Select(Place)]);

        Assert.True(faults.Count == 0, string.Join("; ", faults));

        void Check(string screen, Component shown, Func<Component, Rect[]> others)
        {
            foreach (var (width, height) in WindowShapeTests.Shapes)
            {
                Screen.Resize(width, height);
                _app.Run(0.3f);
                var cast = Pictures(shown, Art.UiPictures.Stand, Art.Creatures.Hero, Art.UiPictures.DarumaSalmon, Art.UiPictures.DarumaHerring);
                // Without this count a hidden or missing picture would go unnoticed, as the loop
                // below would just have less to check.
                Assert.Equal(4, cast.Count);
                foreach (var one in cast)
                {
                    // Half a pixel is allowed for rounding: in a window 720 wide, a right edge at
                    // 720.4 passes and one at 720.6 is a fault.
                    if (one.X < -0.5f || one.Y < -0.5f || one.Right > width + 0.5f || one.Top > height + 0.5f)
                        faults.Add($"{screen} at {width}x{height}: the cast at {Where(one)} is cut");
                    foreach (var other in others(shown).Where(other => other.Overlaps(one)))
                        faults.Add($"{screen} at {width}x{height}: the cast at {Where(one)} lies under {Where(other)}");
                }
            }
        }
    }

    private static List<Rect> Pictures(Component shown, params Sprite[] sprites) =>
        [.. shown.GetComponentsInChildren<Image>().Where(image => image.IsActiveAndEnabled && sprites.Contains(image.Sprite)).Select(Place)];

    private static Rect Place(Component widget) => RectUtility.ScreenRect(widget.RectTransform);

    private static string Where(Rect rect) => $"{rect.X:0},{rect.Y:0} to {rect.Right:0},{rect.Top:0}";
}
