/*
 * Checks that opening a building's upgrade sheet leaves both the building and the cook visible
 * beside it. For each window shape and each active upgrade pad, the test puts the player on the
 * pad, lets the game run, and compares three screen rectangles: the sheet, the building and the
 * cook. OnScreen derives the last two from the sprites they draw. Faults are gathered and asserted
 * together at the end.
 */
namespace Noren.Game.Tests.Buildings;

/// <summary>What the camera shows while a building's sheet is open, in windows of every shape.</summary>
public sealed class SheetViewTests
{
    private static readonly (int Width, int Height)[] Shapes = [(540, 960), (1280, 720), (960, 540), (720, 720), (1920, 1080), (1000, 900)];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_building_and_the_cook_stay_in_view_clear_of_its_sheet(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var faults = new List<string>();
        foreach (var (width, height) in Shapes)
        {
            Screen.Resize(width, height);
            foreach (var pad in SceneObject.FindAll<UpgradeZone>().Where(pad => pad.IsActiveAndEnabled))
            {
                var building = pad.GetComponentInParent<BuildingZone>()!;
                game.Stage.PlayerTransform.Position = pad.Transform.Position;
                // Gives the sheet time to open and the camera time to settle before anything is
                // measured.
                game.Run(3);
                // Stops at once when the sheet is shut, because there is then no sheet rectangle
                // to compare with.
                Assert.True(game.Hud.UI_Panel_BuildingEnhancement.Covers(out var sheet), $"{building.BuildingKey}'s sheet is shut");
                var window = new Rect(0, 0, width, height);
                var seen = $"{building.BuildingKey} at {width}x{height}";
                foreach (var (what, place) in (ReadOnlySpan<(string, Rect)>)[("building", OnScreen(building)), ("cook", OnScreen(game.Stage.PlayerTransform))])
                {
                    // An intersection with the window that differs from the place itself means
                    // that some of it is cut off.
                    if (place.Overlaps(sheet) || place.Intersection(window) != place)
                        faults.Add($"{seen}: the {what} lies at {Show(place)}, the sheet at {Show(sheet)}");
                }

                // Takes her off the pad, so the next sheet opens from a fresh arrival.
                game.StepAside();
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    private static string Show(Rect place) => $"({place.X:0},{place.Y:0})-({place.Right:0},{place.Top:0})";

    /// <summary>The window's rectangle round what the object draws with sprites.</summary>
    private static Rect OnScreen(Component drawn)
    {
        var camera = Camera.Main!;
        // Aggregate has no seed and throws on an empty sequence, so an object that draws nothing
        // fails the test and cannot pass as in view.
        var world = drawn.GetComponentsInChildren<SpriteRenderer>().Where(part => part.IsActiveAndEnabled && part.Sprite is not null)
            .Select(part => part.Bounds).Aggregate((all, part) => all.Union(part));
        return Rect.FromMinMax(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }
}
