/*
 * Boots a finished stage, lets it run, hides the flat interface and then moves the camera from
 * sight to sight, with a picture at each. The player is never moved.
 */
using Noren.Content.Villages;

namespace Noren.Playtest.Galleries;

/// <summary>Both villages without the HUD: from above, and their sights at the zooms that the game uses.</summary>
internal sealed class VillageGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("village-spring", shoot => Tour(shoot, 1, ("square", new(22, 21), 16), ("pond", new(30, 12), 14), ("shrine", new(9, 29), 14))),
        new("village-winter", shoot => Tour(shoot, 2, ("square", new(0, 17), 16), ("spring", new(-14, 23), 14), ("huts", new(19, 16), 14))),
    ];

    private static void Tour(Shoot shoot, int stage, params (string Name, Vector2 Center, float Zoom)[] sights)
    {
        shoot.Boot(Saves.StageFinished(stage));
        shoot.Run(20);
        // Canvases in world space stay on, since they belong to the village and not to the HUD.
        foreach (var canvas in SceneObject.FindAll<Canvas>().Where(canvas => canvas.RenderMode != CanvasRenderMode.World))
            canvas.SceneObject.SetActive(false);

        var corners = StageLayout.Load(stage).Outline;
        // The smallest and largest coordinates of the outline span a rectangle, and its center is
        // the aim of the first, widest picture.
        var village = Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        foreach (var (name, center, zoom) in sights.Prepend(("whole", village.Center, 33)))
        {
            shoot.LookAt(center, zoom);
            shoot.Snap(name);
        }
    }
}
