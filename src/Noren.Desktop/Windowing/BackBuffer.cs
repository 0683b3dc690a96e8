using Noren.Desktop.Native;

namespace Noren.Desktop.Windowing;

/// <summary>
/// Some drivers size the back buffer when the context is first bound, while the window still has its first size, and look
/// again only after a swap. The first picture would then be cropped, so empty frames, as dark as the unpainted window, are
/// swapped until the buffer covers the window.
/// </summary>
internal static unsafe class BackBuffer
{
    private const int MostSwaps = 8;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    public static void FitWindow(Gpu.GraphicsDevice device, nint window)
    {
        var readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, uint*, void>)Sdl.GetProcAddress("glReadPixels");
        if (readPixels is null)
            return;

        for (var swaps = 0; swaps < MostSwaps; swaps++)
        {
            device.Clear(Xna.Color.Black);
            Sdl.GetDrawableSize(window, out var width, out var height);

            // A pixel outside the buffer is left as it was, and the cleared one is opaque.
            var corner = 0u;
            readPixels(width - 1, height - 1, 1, 1, Rgba, UnsignedByte, &corner);
            if (corner != 0)
                return;

            Sdl.SwapWindow(window);
            Sdl.PumpEvents();
        }
    }
}
