namespace Hollowmere.Engine;

/// <summary>A button's frame in each of its states. A state without a frame of its own looks as at rest.</summary>
public sealed record ButtonSkin(Sprite? Rest, Sprite? Hover = null, Sprite? Pressed = null, Sprite? Disabled = null)
{
    /// <summary>The pictures at a path and at that path with Hover, Pressed and Disabled after it.</summary>
    public static ButtonSkin Load(string path) =>
        new(Sprite.Load(path), Sprite.Load(path + "Hover"), Sprite.Load(path + "Pressed"), Sprite.Load(path + "Disabled"));

    public Sprite? FrameFor(Button button) =>
        (!button.Interactable ? Disabled : button.IsPressed ? Pressed : button.IsHovered ? Hover : null) ?? Rest;
}
