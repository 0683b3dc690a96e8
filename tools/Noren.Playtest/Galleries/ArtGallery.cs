/*
 * Makes one contact sheet for each sprite atlas. LayOut works out a grid that suits the screen's
 * shape, points the camera at it and puts one renderer in each cell of one unit. It takes no
 * picture itself, so the page gets a single one when it returns.
 */
namespace Noren.Playtest.Galleries;

/// <summary>Every baked sprite, a page to each folder of art.</summary>
internal sealed class ArtGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
        Art.Atlases.Select(atlas => new Page($"art-{atlas.Name.ToLowerInvariant()}", shoot => LayOut(atlas, shoot)));

    private static void LayOut(SpriteAtlas atlas, Shoot shoot)
    {
        // Enough columns for the grid to match the screen: 100 sprites at an aspect of 0.5625 give
        // the root of 56.25, which is 7.5, so 8 columns. The view is then about 14.2 units high,
        // and 13 rows are needed.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(atlas.Sprites.Count * Screen.Aspect));
        var view = shoot.LookAt(Vector2.Zero, columns / Screen.Aspect / 2).View;
        foreach (var (index, sprite) in atlas.Sprites.Index())
        {
            var cell = new SceneObject(sprite.Name);
            // The longer side becomes 0.94 of a cell, which leaves a narrow gap between
            // neighbours.
            var scale = 0.94f / MathF.Max(sprite.Size.X, sprite.Size.Y);
            // Rows fill from the top left: with 8 columns, index 9 lands in the second column of
            // the second row. The scaled centre of the bounds is taken off below, so sprites whose
            // origin is not in their middle still sit centred.
            var center = new Vector2(view.X + (index % columns) + 0.5f, view.Top - (index / columns) - 0.5f);
            (cell.Transform.LocalScale, cell.Transform.Position) = (new Vector2(scale), center - (sprite.Bounds.Center * scale));
            cell.Add<SpriteRenderer>().Sprite = sprite;
        }
    }
}
