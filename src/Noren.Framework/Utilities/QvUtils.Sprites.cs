namespace Zenfo.Utils;

public static partial class QvUtils
{
    public static Sprite ConvertToSprite(Texture texture) => new(texture, pivot: Vector2.Zero);

    public static Vector2 GetPivot(Sprite sprite) => sprite.Pivot;

    /// <summary>A small sprite keeps its own size; any other fills the box.</summary>
    public static void FitImageSprite(Image img, float maxWidth, float maxHeight)
    {
        if (img.Sprite is { PixelSize: var size } && size.X < maxWidth && size.Y < maxHeight)
            img.SetNativeSize();
        else
            img.RectTransform.SetSize(new Vector2(maxWidth, maxHeight));
    }

    public static void ResizeBoxCollider2dFollowSpriteRenderer(BoxCollider? boxCollider, SpriteRenderer? sprRenderer)
    {
        if (!boxCollider.IsAlive() || !sprRenderer.IsAlive())
            return;

        var owner = boxCollider.Transform;
        boxCollider.Size = sprRenderer.Bounds.Size;
        boxCollider.Offset = (sprRenderer.Bounds.Center - owner.Position) * new Vector2(owner.LocalScale.X, 1);
    }

    /// <summary>Each fit says how many times the sprite goes into the view along its axis; 0 leaves the axis at scale 1.</summary>
    public static void ResizeSpriteRendererToScreen(SpriteRenderer? sr, Camera theCamera, float fitToScreenWidth, float fitToScreenHeight)
    {
        if (!sr.IsAlive())
            return;

        var filling = theCamera.View.Size / sr.Sprite?.Size;
        sr.Transform.LocalScale = new Vector2(
            fitToScreenWidth == 0 ? 1 : filling?.X / fitToScreenWidth ?? 1,
            fitToScreenHeight == 0 ? 1 : filling?.Y / fitToScreenHeight ?? 1);
    }
}
