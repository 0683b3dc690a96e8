namespace Noren.Desktop.Native;

/// <summary>The few calls of OpenGL that MonoGame keeps to itself, looked up once a context is current.</summary>
internal static unsafe class Gl
{
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    private static bool _isBound;
    private static delegate* unmanaged<void> _flush;
    private static delegate* unmanaged<int, int, int, int, uint, uint, uint*, void> _readPixels;

    /// <summary>Whether pixels can be read back at all, which a headless context may not offer.</summary>
    public static bool CanRead
    {
        get
        {
            Bind();
            return _readPixels is not null;
        }
    }

    /// <summary>Hands what is queued to the driver to start on, without waiting for it.</summary>
    public static void Flush()
    {
        Bind();
        if (_flush is not null)
            _flush();
    }

    public static void ReadPixels(int x, int y, int width, int height, uint* pixels)
    {
        Bind();
        _readPixels(x, y, width, height, Rgba, UnsignedByte, pixels);
    }

    private static void Bind()
    {
        if (_isBound)
            return;

        _flush = (delegate* unmanaged<void>)Sdl.GetProcAddress("glFlush");
        _readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, uint*, void>)Sdl.GetProcAddress("glReadPixels");
        _isBound = true;
    }
}
