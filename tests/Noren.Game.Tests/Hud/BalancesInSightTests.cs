/*
 * Opens the map or the quest list, resizes the window through several sizes and compares screen
 * rectangles: each covered part has to miss the balances and lie within the window. Faults are
 * collected over all sizes and reported together.
 */
using Noren.Content.Ui;

namespace Noren.Game.Tests.Hud;

/// <summary>Screens as tall as a wide window, which show what gold and gems buy, leave the balances in sight there.</summary>
public sealed class BalancesInSightTests
{
    /// <summary>
    /// All are 16:9, so only the scale differs.
    /// </summary>
    private static readonly (int Width, int Height)[] Shapes = [(1600, 900), (1280, 720), (1920, 1080), (960, 540)];

    [Theory]
    [InlineData("map")]
    [InlineData("quest list")]
    public void The_map_and_the_quest_list_stand_clear_of_the_balances_and_inside_a_wide_window(string screen)
    {
        using var game = TallScreens.Leading(toMap: screen == "map");
        var hud = game.Hud;
        // The same click opens either screen; which one depends on the quest the save leads to.
        game.Click(hud.UI_Panel_Quest.ThumbnailQuest);
        game.Run(0.6f);
        Component shown = screen == "map" ? hud.UI_Panel_StageMap : hud.UI_Panel_Quest.MainQuest;
        Assert.True(shown.IsActiveAndEnabled, $"The {screen} is shut");

        var faults = new List<string>();
        foreach (var (width, height) in Shapes)
        {
            Screen.Resize(width, height);
            game.Run(0.4f);
            var balances = hud.CurrencyView.GetComponentsInChildren<Image>().ConvertAll(part => RectUtility.ScreenRect(part.RectTransform));
            // Half a pixel of slack on each side forgives rounding: a width of 1600 runs from -0.5
            // to 1600.5.
            var window = new Rect(-0.5f, -0.5f, width + 1, height + 1);
            foreach (var part in shown.GetComponentsInChildren<PanelCover>())
            {
                var place = RectUtility.ScreenRect(part.RectTransform);
                // Two opposite corners inside the window mean that the whole upright rectangle is
                // inside.
                if (balances.Exists(place.Overlaps) || !window.Contains(place.Min) || !window.Contains(place.Max))
                    faults.Add($"its {part.SceneObject.Name} at {width}x{height} lies at {Show(place)}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    private static string Show(Rect place) => $"({place.X:0},{place.Y:0})-({place.Right:0},{place.Top:0})";
}
