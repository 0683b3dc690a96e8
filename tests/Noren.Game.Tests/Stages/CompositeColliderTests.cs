/*
 * Checks that a wall's tiles are merged into a few solid boxes, and merged afresh whenever the
 * wall is switched on. Solids reads the result through a physics query, so it sees what other
 * bodies would collide with.
 */
namespace Noren.Game.Tests.Stages;

public sealed class CompositeColliderTests : TestApp
{
    [Fact]
    public void Tiles_become_as_few_boxes_as_cover_them_each_time_the_wall_appears()
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector2(10, 0);
        (float X, float Y)[] corner = [(0, 0), (2, 0), (1, 0), (0, 1)];
        // The wall stands at x = 10, so a unit tile at local 0 spans 9.5 to 10.5.
        List<BoxCollider> tiles = [.. corner.Select(place => wall.Child("Tile", place.X, place.Y).Add<BoxCollider>())];
        wall.Add<CompositeCollider>(composite => composite.Parts = tiles);
        wall.Add<CompositeColliderBaker>();
        Assert.Equal([new Rect(9.5f, -0.5f, 3, 1), new Rect(9.5f, 0.5f, 1, 1)], Solids());

        wall.SetActive(false);
        // Takes out the tile at (1, 0), which splits the row: the tile at (2, 0) stands alone and
        // the two at x = 0 form a box two high.
        tiles[2].SceneObject.SetActive(false);
        wall.SetActive(true);
        Assert.Equal([new Rect(11.5f, -0.5f, 1, 1), new Rect(9.5f, -0.5f, 1, 2)], Solids());
    }

    private static IEnumerable<Rect> Solids()
    {
        var found = new BoxCollider[8];
        return found[..Physics2D.OverlapBox(Vector2.Zero, new Vector2(100), mask: 1, found)].Select(box => box.Bounds);
    }
}
