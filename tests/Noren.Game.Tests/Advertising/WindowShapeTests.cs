/*
 * Checks that the ad offer and the poster it leads to fit in the window, can be clicked and can be
 * read in eight window sizes. The test opens the offer, passes it to Turn, clicks through to the
 * poster and passes that to Turn as well. Turn adds each problem to a shared list that is asserted
 * only at the end, so one run reports the faults of all shapes.
 */
using Noren.UI.Popups;
using static Noren.Game.Tests.Advertising.Watching;
using Facade = Zenfo.UI.UIManager;

namespace Noren.Game.Tests.Advertising;

/// <summary>An offer and its poster, in windows of either shape, turned while each is up.</summary>
public sealed class WindowShapeTests(ITestOutputHelper output)
{
    /// <summary>The smallest text that reads at arm's length, in pixels, where the window's shorter side is 720.</summary>
    private const float Smallest = 17;

    private static readonly (int Width, int Height)[] Shapes = [(1280, 720), (405, 720), (960, 540), (1920, 1080), (540, 960), (720, 720), (1000, 900), (720, 960)];

    [Fact]
    public void The_offer_and_the_poster_show_whole_readable_and_in_reach_in_any_window()
    {
        using var game = Open(Saves.AtQuest(19));
        var faults = new List<string>();
        Facade.ShowPopup(nameof(UIPopupName.AdsInterPopup));
        game.Run(0.6f);
        var offer = SceneObject.Find<UIInterAdsPopup>()!;
        var watch = offer.GetComponentsInChildren<Button>().Single(button => button.SceneObject.Name == "Watch");
        Turn(game, "offer", offer.GetComponentsInChildren<Image>().First(image => image.SceneObject.Name == "Panel"), watch, faults);

        // Clicked only after the turning, so the poster opens in the last of the Shapes, 720 by
        // 960.
        game.Click(watch);
        game.Run(3.2f);
        var card = Posters.Card;
        Turn(game, "poster", card.GetComponentsInChildren<RectTransform>().First(part => part.SceneObject.Name == "Sheet"), card.CloseButton, faults);
        game.Click(card.CloseButton);
        game.Run(0.5f);

        Assert.False(card.IsShowing);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>Turns the window through every shape, noting what is cut off, out of reach or too small to read.</summary>
    private void Turn(TestGame game, string what, Component whole, Component control, List<string> faults)
    {
        var found = new List<string>();
        foreach (var (width, height) in Shapes)
        {
            Screen.Resize(width, height);
            game.Run(0.4f);
            var shape = $"{what} at {width}x{height}";
            var place = RectUtility.ScreenRect(whole.RectTransform);
            // Y grows upwards here, so Top is the larger edge and is held against the height.
            if (place.X < 0 || place.Y < 0 || place.Right > width || place.Top > height)
                faults.Add($"{shape} lies at {place}");
            if (!control.CanBeClicked())
                faults.Add($"{shape}: {control.SceneObject.Name} is out of reach");
            // Searches from the parent, so text lying beside the panel or sheet is measured as
            // well as text inside it.
            var (pixels, label) = SmallestText(whole.Transform.Parent!);
            found.Add($"{width}x{height}: {pixels:0.0} px ({label})");
            // The limit scales with the shorter side: 405 by 720 asks for 17 * 405 / 720 = 9.56
            // pixels, and 1920 by 1080 asks for 25.5. The 0.05 forgives rounding.
            if (pixels < (Smallest * Math.Min(width, height) / 720) - 0.05f)
                faults.Add($"{shape}: \"{label}\" is {pixels:0.0} px");
        }

        output.WriteLine($"{what}: {string.Join("; ", found)}");
    }

    private static (float Pixels, string Label) SmallestText(Component shown)
    {
        // With no readable label this start value is returned, which is above every limit and so
        // adds no fault.
        var smallest = (Pixels: float.MaxValue, Label: "nothing");
        foreach (var label in shown.GetComponentsInChildren<Label>())
        {
            // Skips labels the player cannot see, since their size would otherwise decide the
            // minimum.
            if (!label.IsActiveAndEnabled || label.Color.A <= 0 || string.IsNullOrWhiteSpace(label.Text) || label.RectTransform.Rect.Height <= 0)
                continue;
            var pixels = label.ShownPixelSize;
            if (pixels < smallest.Pixels)
                smallest = (pixels, label.Text);
        }

        return smallest;
    }
}
