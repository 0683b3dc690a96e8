using System.Runtime.InteropServices;

namespace Noren.Desktop.Native;

internal static unsafe class Alsa
{
    /// <summary>On a Linux machine without a sound card, ALSA would print eight lines of its own before the game's one warning.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
