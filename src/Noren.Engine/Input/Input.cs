namespace Noren.Engine;

/// <summary>
/// The pointer and the keys. The window, a test or a scripted player feeds events at any time; they take effect in order
/// at the start of the next frame, so even a click shorter than a frame is seen. Positions are pixels from the bottom left.
/// </summary>
public static class Input
{
    private static readonly Queue<Event> Pending = [];
    private static PointerDispatcher _dispatcher = new();
    private static uint _heldKeys;
    private static uint _pressedKeys;

    static Input() => RunState.OnReset(() =>
    {
        Pending.Clear();
        (_dispatcher, _heldKeys, _pressedKeys, PointerPosition) = (new PointerDispatcher(), 0, 0, default);
        IsPointerHeld = WasPointerPressed = WasPointerReleased = false;
    });

    private enum Kind { Move, Press, Release, Scroll, KeyDown, KeyUp, Character, FocusLost }

    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    /// <summary>True for the one frame.</summary>
    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    /// <summary>Whether a text field has the keys.</summary>
    public static bool IsTyping => InputField.Focused is not null;

    /// <summary>
    /// Where the arrows and WASD push, of length 1 or 0. A key pressed and let go within one frame pushes for that frame, so
    /// that a quick tap in a slow frame is not lost.
    /// </summary>
    public static Vector2 Direction => (_heldKeys | _pressedKeys) == 0 || IsTyping
        ? Vector2.Zero
        : new Vector2(Push(Key.Right, Key.D) - Push(Key.Left, Key.A), Push(Key.Up, Key.W) - Push(Key.Down, Key.S)).Normalized();

    public static bool IsHeld(Key key) => (_heldKeys & Bit(key)) != 0;

    /// <summary>True for the one frame, unless a text field took the key.</summary>
    public static bool WasPressed(Key key) => (_pressedKeys & Bit(key)) != 0;

    /// <summary>The object whose graphic a press at this point would hit.</summary>
    public static SceneObject? HitTest(Vector2 point) => PointerDispatcher.HitTest(point);

    public static void MovePointer(Vector2 position) => Pending.Enqueue(new Event(Kind.Move, position));

    public static void PressPointer(Vector2 position) => Pending.Enqueue(new Event(Kind.Press, position));

    public static void ReleasePointer(Vector2 position) => Pending.Enqueue(new Event(Kind.Release, position));

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public static void Scroll(float notches) => Pending.Enqueue(new Event(Kind.Scroll, new Vector2(0, notches)));

    /// <summary>May be repeated while the key is held, as the system repeats it.</summary>
    public static void PressKey(Key key) => Pending.Enqueue(new Event(Kind.KeyDown, Key: key));

    public static void ReleaseKey(Key key) => Pending.Enqueue(new Event(Kind.KeyUp, Key: key));

    public static void Type(char character) => Pending.Enqueue(new Event(Kind.Character, Character: character));

    /// <summary>Lets go of the pointer and all keys, whose releases would go to another window.</summary>
    public static void LoseFocus() => Pending.Enqueue(new Event(Kind.FocusLost));

    internal static void Dispatch()
    {
        (WasPointerPressed, WasPointerReleased, _pressedKeys) = (false, false, 0);
        _dispatcher.LetGoOfHidden();
        for (var count = Pending.Count; count > 0 && Pending.TryDequeue(out var next); count--)
        {
            // A fast mouse reports many moves a frame, and each costs a hit test.
            if (next.Kind != Kind.Move || !Pending.TryPeek(out var following) || following.Kind != Kind.Move)
                Handle(next);
        }
    }

    private static void Handle(in Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                _dispatcher.Move(PointerPosition = next.Point);
                break;
            case Kind.Press:
                IsPointerHeld = WasPointerPressed = true;
                _dispatcher.Press(PointerPosition = next.Point);
                break;
            case Kind.Release:
                (WasPointerReleased, IsPointerHeld) = (WasPointerReleased || IsPointerHeld, false);
                _dispatcher.Release(PointerPosition = next.Point);
                break;
            case Kind.Scroll:
                _dispatcher.Scroll(next.Point.Y);
                break;
            case Kind.KeyDown when InputField.Focused is { } field:
                field.Press(next.Key);
                break;
            case Kind.KeyDown:
                var isFresh = (_heldKeys & Bit(next.Key)) == 0;
                _pressedKeys |= Bit(next.Key) & ~_heldKeys;
                _heldKeys |= Bit(next.Key);

                // As the device's back button: what is on top goes, and a held key closes no more.
                if (isFresh && next.Key == Key.Escape)
                    EscapeButton.PressForemost();
                break;
            case Kind.KeyUp:
                _heldKeys &= ~Bit(next.Key);
                break;
            case Kind.Character:
                InputField.Focused?.Insert(next.Character.ToString());
                break;
            case Kind.FocusLost:
                (WasPointerReleased, IsPointerHeld, _heldKeys) = (WasPointerReleased || IsPointerHeld, false, 0);
                _dispatcher.LetGo();
                break;
        }
    }

    private static uint Bit(Key key) => 1u << (int)key;

    private static int Push(Key arrow, Key letter) => IsDown(arrow) || IsDown(letter) ? 1 : 0;

    private static bool IsDown(Key key) => ((_heldKeys | _pressedKeys) & Bit(key)) != 0;

    private readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, char Character = default);
}
