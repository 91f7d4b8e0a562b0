namespace Hollowmere.Engine;

/// <summary>A stack that can be clicked. While it has no action the pointer passes through it.</summary>
public class Button : Widget
{
    public Action? OnClick { get; set; }
    public ButtonSkin? Skin { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Takes both halves of a double click: for steppers and tabs, never for a button that spends or grants.</summary>
    public bool Rapid { get; set; }

    public bool IsHovered => Interactable && UiOverlay.Current.Hovered == this;
    public bool IsPressed => IsHovered && UiOverlay.Current.Pressed == this;

    protected internal override bool TakesPointer => OnClick is not null || base.TakesPointer;

    protected override Sprite? CurrentBackground => Skin?.FrameFor(this) ?? Background;

    protected override Point ChildShift => new(0, IsPressed ? 1 : 0);
}
