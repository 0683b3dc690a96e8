using System.Runtime.Intrinsics;

namespace Noren.Engine.Rendering;

/// <summary>Four corners in order round the edge, drawn as the triangles ABC and ACD.</summary>
public record struct Quad(Texture Texture, Vertex A, Vertex B, Vertex C, Vertex D);

/// <param name="Position">Screen pixels from the bottom left, once in a draw list.</param>
/// <param name="Texel">Texture pixels from the top left.</param>
/// <param name="Tint">Premultiplied RGBA, red in the lowest byte. Colour without alpha adds light.</param>
public record struct Vertex(Vector2 Position, Vector2 Texel, uint Tint)
{
    internal static uint Pack(Vector4 channels)
    {
        var whole = Vector128.ConvertToInt32Native(((channels * 255) + new Vector4(0.5f)).AsVector128());
        return (uint)(whole[0] | (whole[1] << 8) | (whole[2] << 16) | (whole[3] << 24));
    }

    /// <summary>A premultiplied tint with every channel scaled alike, which is the same colour less opaque.</summary>
    internal static uint Scale(uint tint, float share) => Pack(Unpack(tint) * share);

    internal static Vertex Lerp(in Vertex from, in Vertex to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        Vector2.Lerp(from.Texel, to.Texel, t),
        from.Tint == to.Tint ? from.Tint : Pack(Vector4.Lerp(Unpack(from.Tint), Unpack(to.Tint), t)));

    private static Vector4 Unpack(uint tint) => new Vector4(tint & 255, (tint >> 8) & 255, (tint >> 16) & 255, tint >> 24) / 255;
}
