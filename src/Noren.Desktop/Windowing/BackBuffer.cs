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

    public static void FitWindow(Gpu.GraphicsDevice device, nint window)
    {
        if (!Gl.CanRead)
            return;

        for (var swaps = 0; swaps < MostSwaps; swaps++)
        {
            device.Clear(Xna.Color.Black);
            Sdl.GetDrawableSize(window, out var width, out var height);

            // A pixel outside the buffer is left as it was, and the cleared one is opaque.
            var corner = 0u;
            Gl.ReadPixels(width - 1, height - 1, 1, 1, &corner);
            if (corner != 0)
                return;

            Sdl.SwapWindow(window);
            Sdl.PumpEvents();
        }
    }
}
