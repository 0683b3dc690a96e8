using System.Runtime.InteropServices;
using Noren.Desktop.Native;

namespace Noren.Desktop.Windowing;

/// <summary>The display that the window opens on.</summary>
internal static class Desk
{
    private const float ShareOfHeight = 0.9f;

    /// <summary>Tells SDL how the game wants to be treated, which must happen before it starts.</summary>
    public static void Prepare()
    {
        // Looking for Wayland without this folder only prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,offscreen");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
    }

    /// <summary>Whether the window would be seen, and so a message box too.</summary>
    public static bool IsSeen { get; private set; }

    public static bool TryOpen()
    {
        Prepare();
        if (Sdl.Init(Sdl.Video) != 0)
            return false;

        // Left to itself, SDL falls back on a driver that shows nothing. That is only good enough for someone who asked for it.
        var driver = Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver());
        IsSeen = driver is not ("offscreen" or "dummy" or "evdev");
        return IsSeen || driver == Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
    }

    /// <summary>A player who started the game from the desktop sees no console, so a failure is told in a box as well.</summary>
    public static void Tell(string problem)
    {
        if (IsSeen)
            Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, Application.ProductName, problem, 0);
    }

    /// <summary>The largest 9:16 window that leaves room for its title bar.</summary>
    public static unsafe PixelSize FitPortraitWindow()
    {
        var bounds = stackalloc int[] { 0, 0, 1280, 800 };
        Sdl.GetDisplayUsableBounds(0, bounds);
        var unit = Math.Min(bounds[2] / 9, (int)(bounds[3] * ShareOfHeight) / 16);
        return new PixelSize(unit * 9, unit * 16);
    }
}
