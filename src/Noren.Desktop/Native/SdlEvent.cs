/*
 * Lays SDL's event union over one block of memory, so that fields at the same offset are different
 * readings of the same bytes. Check Type first: at offset 20, a key event holds KeyCode where a
 * mouse event holds X.
 */
using System.Runtime.InteropServices;

namespace Noren.Desktop.Native;

/// <summary>The members of SDL's event union that the game reads; which of them hold depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte FocusLost = 13;
    public const byte LeftButton = 1;
    /// <summary>
    /// Left and right Control, then left and right Command, so test for any shared bit, not for
    /// equality.
    /// </summary>
    public const ushort ControlOrCommand = 0x00C0 | 0x0C00;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public byte WindowChange;
    /// <summary>
    /// UTF-8 that ends in a zero byte.
    /// </summary>
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelY;
}

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}
