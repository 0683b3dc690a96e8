namespace Noren.Engine;

/// <summary>The keys that the game answers to. Letters for a text field arrive through <see cref="Input.Type"/>.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    Tab,
    Space,

    /// <summary>The system's shortcut for pasting.</summary>
    Paste,
}
