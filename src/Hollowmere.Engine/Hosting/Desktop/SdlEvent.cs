/*
 * Overlays the fields of several SDL events on one block of 56 bytes, so Type must be read first
 * to know which of the others have meaning.
 */
using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>The fields of SDL's event union that the window reads.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public Kind Type;
    [FieldOffset(12)] public WindowChange Change;
    /// <summary>
    /// Zero-terminated UTF-8 held inside the event itself, so it must be copied before the callback
    /// returns.
    /// </summary>
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    /// <summary>
    /// Shares its bytes with X and KeyCode; only a wheel event fills them with this.
    /// </summary>
    [FieldOffset(20)] public int WheelY;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;

    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }
}
