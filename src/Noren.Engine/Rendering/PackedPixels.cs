/*
 * Reads one picture's Brotli data from a stream into the caller's buffer, and throws if it cannot
 * be decoded or does not fit.
 */
using System.Buffers;
using System.IO.Compression;

namespace Noren.Engine.Rendering;

/// <summary>A baked picture that is still compressed inside its atlas.</summary>
internal sealed class PackedPixels(Stream atlas, long position, int length)
{
    public void Unpack(Span<byte> pixels)
    {
        var packed = ArrayPool<byte>.Shared.Rent(length);
        // Seek and read share the stream's position, so another thread must not move it in
        // between.
        lock (atlas)
        {
            atlas.Position = position;
            atlas.ReadExactly(packed, 0, length);
        }

        var isSound = BrotliDecoder.TryDecompress(packed.AsSpan(0, length), pixels, out _);
        ArrayPool<byte>.Shared.Return(packed);
        if (!isSound)
            throw new InvalidDataException("A baked picture is damaged.");
    }
}
