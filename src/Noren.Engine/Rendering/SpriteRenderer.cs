/*
 * Draws one sprite at its transform and tells the culling where that is. The setters that affect
 * the place call Unsettle, and Bounds works the area out again only when one of its inputs differs
 * from the last time. Place, IsVisible and CoveredArea build on Bounds, and Draw applies the same
 * area and flip, so what is culled matches what is drawn.
 */
namespace Noren.Engine.Rendering;

public enum SpriteDrawMode
{
    Simple,
    Sliced,
    Tiled,
}

public sealed class SpriteRenderer : Renderer, ITintable
{
    private Rect _bounds;
    /// <summary>
    /// The inputs that gave _bounds. The two are replaced together, so a matching key means the
    /// area still holds; a new input to the area must join the key.
    /// </summary>
    private (int Revision, Sprite? Sprite, SpriteDrawMode DrawMode, Vector2 Size, bool FlipX, bool FlipY) _boundsOf = (-1, null, default, default, false, false);

    // Whatever but a move changes where it draws, or whether it draws at all, unsettles it, so that culling need not ask it every frame.
    [field: Designer]
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Unsettle();
        }
    }

    [field: Designer]
    public Color Color
    {
        get;
        set
        {
            // Must come before the assignment, as it compares with the old colour. Fading alpha
            // from 1 to 0.5 leaves the place alone; going from 0.5 to 0 takes it away.
            if ((value.A > 0) != (field.A > 0))
                Unsettle();
            field = value;
        }
    } = Color.White;

    [field: Designer]
    public bool FlipX
    {
        get;
        set
        {
            field = value;
            Unsettle();
        }
    }

    [field: Designer]
    public bool FlipY
    {
        get;
        set
        {
            field = value;
            Unsettle();
        }
    }

    /// <summary>
    /// Changes how the sprite blends but not where, so it needs no Unsettle.
    /// </summary>
    [field: Designer]
    public bool Additive { get; set; }

    [field: Designer]
    public SpriteDrawMode DrawMode
    {
        get;
        set
        {
            field = value;
            Unsettle();
        }
    }

    /// <summary>In units; counts only when sliced or tiled.</summary>
    [field: Designer]
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Unsettle();
        }
    } = Vector2.One;

    /// <summary>The area covered in the world.</summary>
    public Rect Bounds
    {
        get
        {
            // Most sprites stand still, and each is asked every frame whether it is in view.
            var key = (Transform.Revision, Sprite, DrawMode, Size, FlipX, FlipY);
            // The flip stands on the left, so it is applied first and mirrors about the object's
            // own origin rather than the world's.
            if (key != _boundsOf)
                (_bounds, _boundsOf) = (Area.Transformed(FlipX || FlipY ? Flip * Transform.WorldMatrix : Transform.WorldMatrix), key);
            return _bounds;
        }
    }

    protected internal override Rect CoveredArea => Bounds;

    protected override bool KeepsPlace => true;

    protected override Rect? Place => Sprite is not null && Color.A > 0 ? Bounds : null;

    /// <summary>
    /// A simple sprite keeps its own size and ignores Size. Without a sprite the area is empty.
    /// </summary>
    private Rect Area => Sprite?.AreaAt(DrawMode == SpriteDrawMode.Simple ? Sprite.Size : Size) ?? default;

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected override bool IsVisible(in Rect worldView) => Place is { } place && place.Overlaps(worldView);

    /// <summary>
    /// Needs a sprite: IsVisible is false without one, which is what the null-forgiving uses below
    /// rely on.
    /// </summary>
    protected override void Draw(DrawList list)
    {
        list.Additive = Additive;
        if (FlipX || FlipY)
            list.Transform = Flip * list.Transform;

        if (DrawMode == SpriteDrawMode.Sliced)
            list.AddSliced(Sprite!, Area, Color, 1 / Sprite.PixelsPerUnit);
        else if (DrawMode == SpriteDrawMode.Tiled)
            list.AddTiled(Sprite!, Area, Color, 1 / Sprite.PixelsPerUnit);
        else
            list.Add(Sprite!, Area, Color);
    }
}
