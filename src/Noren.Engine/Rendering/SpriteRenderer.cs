namespace Noren.Engine.Rendering;

public enum SpriteDrawMode
{
    Simple,
    Sliced,
    Tiled,
}

public sealed class SpriteRenderer : Renderer, ITintable
{
    [field: Designer]
    public Sprite? Sprite { get; set; }

    [field: Designer]
    public Color Color { get; set; } = Color.White;

    [field: Designer]
    public bool FlipX { get; set; }

    [field: Designer]
    public bool FlipY { get; set; }

    [field: Designer]
    public bool Additive { get; set; }

    [field: Designer]
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>In units; counts only when sliced or tiled.</summary>
    [field: Designer]
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The area covered in the world.</summary>
    public Rect Bounds => Area.Transformed(FlipX || FlipY ? Flip * Transform.WorldMatrix : Transform.WorldMatrix);

    protected internal override Rect CoveredArea => Bounds;

    private Rect Area => Sprite?.AreaAt(DrawMode == SpriteDrawMode.Simple ? Sprite.Size : Size) ?? default;

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected override bool IsVisible(in Rect worldView) => Sprite is not null && Color.A > 0 && Bounds.Overlaps(worldView);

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
