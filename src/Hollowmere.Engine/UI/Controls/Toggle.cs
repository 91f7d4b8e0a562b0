namespace Hollowmere.Engine;

/// <summary>A button that is on or off, and shows which in its mark.</summary>
public class Toggle : Button
{
    private readonly Sprite? off;
    private readonly Sprite? on;

    public Toggle(Sprite? off, Sprite? on)
    {
        (this.off, this.on) = (off, on);
        Mark = AddChild(new Image { Sprite = off });
        Rapid = true;
        OnClick = () =>
        {
            IsOn = !IsOn;
            OnChanged?.Invoke(IsOn);
        };
    }

    public Image Mark { get; }

    /// <summary>Called when the player switches it, and not when <see cref="IsOn"/> is set.</summary>
    public Action<bool>? OnChanged { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark.Sprite = value ? on : off;
        }
    }
}
