namespace Noren.Content.Scenery;

/// <summary>A cool shade round the edge of the view, which draws the eye to the player. The middle is left undrawn.</summary>
internal sealed class Vignette : Renderer
{
    private static readonly Color Edge = Color.Hex(0x23407A, 0.13f);
    private static readonly Vector2 Depth = new(0.11f, 0.09f);

    protected override void Draw(DrawList list)
    {
        list.Transform = Matrix3x2.CreateScale(Screen.Size);
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, Vector2.Zero];
        var clear = Edge.WithAlpha(0);
        for (var i = 1; i < corners.Length; i++)
            list.Add(Sprite.White, corners[i - 1], Inside(corners[i - 1]), Inside(corners[i]), corners[i], Edge, clear, clear, Edge);
    }

    private static Vector2 Inside(Vector2 corner) => Vector2.Lerp(Depth, Vector2.One - Depth, corner);
}
