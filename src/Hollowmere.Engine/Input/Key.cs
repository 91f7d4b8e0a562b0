namespace Hollowmere.Engine;

/// <summary>The keys that mean something to the engine.</summary>
public enum Key
{
    None,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Paste,
}
