/*
 * Turns SDL events into calls on Input as they are queued. The constructor registers the static
 * Watch with a handle to this object; Watch finds the object again through that handle and calls
 * Handle, which picks the case by event type. Mouse positions go through the painter's current
 * letterbox, so they follow a resized window. Dispose must be called to end the watch.
 */
using System.Runtime.InteropServices;
using Noren.Desktop.Drawing;
using Noren.Desktop.Native;

namespace Noren.Desktop.Windowing;

/// <summary>Passes each of the window's events on to the engine. Polling once a frame would miss a quick click.</summary>
internal sealed unsafe class InputWatcher : IDisposable
{
    private readonly Painter _painter;
    /// <summary>
    /// Keeps this object alive while SDL holds the pointer, and gives native code a value that
    /// stays valid when the collector moves the object.
    /// </summary>
    private GCHandle<InputWatcher> _self;

    public InputWatcher(Painter painter)
    {
        (_painter, _self) = (painter, new GCHandle<InputWatcher>(this));
        Sdl.AddEventWatch(&Watch, GCHandle<InputWatcher>.ToIntPtr(_self));
    }

    public void Dispose()
    {
        // The watch goes first, since an event arriving after the handle is freed would look up a
        // dead handle.
        Sdl.RemoveEventWatch(&Watch, GCHandle<InputWatcher>.ToIntPtr(_self));
        _self.Dispose();
    }

    /// <summary>
    /// An exception that escapes from here into native code ends the process. SDL ignores the
    /// result of a watcher.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int Watch(nint self, SdlEvent* happening)
    {
        GCHandle<InputWatcher>.FromIntPtr(self).Target.Handle(happening);
        return 0;
    }

    private void Handle(SdlEvent* happening)
    {
        // Worked out for each event but meaningful for mouse motion and buttons alone; in a key
        // event the same bytes hold the key code and modifiers.
        var pointer = _painter.Letterbox.ToScreen(happening->X, happening->Y);
        switch (happening->Type)
        {
            case SdlEventType.MouseMotion:
                Input.MovePointer(pointer);
                break;
            // A press counts only on the screen, but a release counts anywhere, so a drag that
            // ends outside still lets go.
            case SdlEventType.MouseDown when happening->Button == SdlEvent.LeftButton && IsOnScreen(pointer):
                Input.PressPointer(pointer);
                break;
            case SdlEventType.MouseUp when happening->Button == SdlEvent.LeftButton:
                Input.ReleasePointer(pointer);
                break;
            case SdlEventType.MouseWheel:
                Input.Scroll(happening->WheelY);
                break;
            // Goes by the letter, unlike KeyAt, so paste follows the layout. Pressed and released
            // at once, because the later KeyUp of V maps to no key.
            case SdlEventType.KeyDown when happening->KeyCode == 'v' && (happening->Modifiers & SdlEvent.ControlOrCommand) != 0:
                Input.PressKey(Key.Paste);
                Input.ReleaseKey(Key.Paste);
                break;
            // A key that KeyAt does not know gives null, fails the pattern and is ignored.
            case SdlEventType.KeyDown when KeyAt(happening->ScanCode) is { } key:
                Input.PressKey(key);
                break;
            case SdlEventType.KeyUp when KeyAt(happening->ScanCode) is { } key:
                Input.ReleaseKey(key);
                break;
            case SdlEventType.TextInput when Input.IsTyping:
                // Goes through UTF-16 units, so an emoji outside the basic plane arrives as two
                // calls.
                foreach (var character in Marshal.PtrToStringUTF8((nint)happening->Text)!)
                    Input.Type(character);
                break;
            // The release of a held key may go to another window after this, so Input is told of
            // the loss.
            case SdlEventType.Window when happening->WindowChange == SdlEvent.FocusLost:
                Input.LoseFocus();
                break;
        }
    }

    /// <summary>
    /// Expects a point already converted by the letterbox, not window pixels.
    /// </summary>
    private static bool IsOnScreen(Vector2 pointer) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(pointer);

    /// <summary>By place rather than by letter, so that WASD is the same four keys on every layout.</summary>
    private static Key? KeyAt(int scanCode) => scanCode switch
    {
        26 => Key.W,
        4 => Key.A,
        22 => Key.S,
        7 => Key.D,
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        43 => Key.Tab,
        44 => Key.Space,
        74 => Key.Home,
        76 => Key.Delete,
        77 => Key.End,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        _ => null,
    };
}
