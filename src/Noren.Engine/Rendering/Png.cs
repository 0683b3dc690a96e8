/*
 * Decoding multiplies each colour by its pixel's alpha and encoding divides it out again, so
 * textures hold premultiplied colour; rounding to bytes can lose a little on the way there and
 * back.
 */
using StbImageSharp;
using StbImageWriteSharp;

namespace Noren.Engine.Rendering;

/// <summary>Converts between textures and picture files, whose alpha is straight.</summary>
internal static class Png
{
    public static Texture Decode(byte[] file)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception exception)
        {
            throw new InvalidDataException($"Not a picture: {exception.Message}", exception);
        }

        var texture = new Texture(image.Width, image.Height);
        var pixels = texture.Pixels;
        // Index i | 3 is the same pixel's alpha: colour 200 at alpha 128 becomes (25600 + 127) /
        // 255 = 100.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = IsAlpha(i) ? image.Data[i] : (byte)(((image.Data[i] * image.Data[i | 3]) + 127) / 255);
        return texture;
    }

    public static byte[] Encode(Texture texture)
    {
        var pixels = texture.Pixels.ToArray();
        for (var i = 0; i < pixels.Length; i++)
        {
            // Alpha 0 would divide by zero and 255 changes nothing, so both are skipped. Colour
            // 100 at alpha 128 gives (25500 + 64) / 128 = 199; colour above its alpha would pass
            // 255 and is capped.
            if (!IsAlpha(i) && pixels[i | 3] is > 0 and < 255 and var alpha)
                pixels[i] = (byte)Math.Min(255, ((pixels[i] * 255) + (alpha / 2)) / alpha);
        }

        using var file = new MemoryStream();
        new ImageWriter().WritePng(pixels, texture.Width, texture.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    private static bool IsAlpha(int index) => (index & 3) == 3;
}
