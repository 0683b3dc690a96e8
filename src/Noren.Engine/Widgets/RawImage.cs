namespace Noren.Engine.Widgets;

/// <summary>Shows a texture that is no sprite, such as a download or a screenshot.</summary>
public sealed class RawImage : Graphic
{
    [field: Designer]
    public Texture? Texture { get; set; }

    /// <summary>The part shown, from (0, 0) at the bottom left to (1, 1).</summary>
    [field: Designer]
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(DrawList list, Color tint)
    {
        var (texture, uv) = (Texture ?? Sprite.White.Texture, UvRect);
        var texels = new Rect(uv.X * texture.Width, (1 - uv.Top) * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
        list.Add(texture, RectTransform.Rect, texels, Color * tint);
    }
}
