namespace Hollowmere.Engine;

/// <summary>Where a widget is anchored, along one axis, in the room that its parent gives it.</summary>
public enum Align
{
    /// <summary>Fills the room. A widget of fixed size is centred instead.</summary>
    Stretch,
    Start,
    Center,
    End,
}
