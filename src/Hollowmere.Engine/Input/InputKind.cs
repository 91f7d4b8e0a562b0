namespace Hollowmere.Engine;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    Text,
    KeyDown,
    KeyUp,
}
