/*
 * Passes clipboard text between managed strings and SDL.
 */
using System.Runtime.InteropServices;
using Noren.Desktop.Native;

namespace Noren.Desktop.Windowing;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get
        {
            var utf8 = Sdl.GetClipboardText();
            var text = Marshal.PtrToStringUTF8(utf8) ?? "";
            // SDL hands ownership of this buffer to the caller, so it is freed once the text is
            // copied.
            Sdl.Free(utf8);
            return text;
        }
        set => Sdl.SetClipboardText(value);
    }
}
