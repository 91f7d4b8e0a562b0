namespace Hollowmere.UI;

/// <summary>A short notice at the top or bottom edge. The pointer passes through it.</summary>
public sealed class ToastPopup : Widget
{
    private const int EdgeMargin = 8;
    private const int Narrowest = 140;

    /// <summary>A screen's main button is at the bottom edge, and is often what has just raised the toast.</summary>
    private const int FooterClearance = 42;

    public readonly Label messageText = Ui.Label().CenterText();

    public ToastPopup() => AddChild(Ui.Stack(messageText).On(Theme.Picture("Toast")).Padded(12, 7, 12, 8).Centered()
        .MarginAround(EdgeMargin).AtLeastWide(Narrowest));

    public static int GetSafeInset(UIManager.ToastDirection direction) =>
        direction == UIManager.ToastDirection.Top ? UiOverlay.Current.SafeAreaInsets.Top : UiOverlay.Current.SafeAreaInsets.Bottom;

    /// <summary>Anchors the toast to its edge, and grows it by whatever hides that edge.</summary>
    public void ApplySafeArea(UIManager.ToastDirection direction)
    {
        var inset = GetSafeInset(direction);
        (AlignY, Padding) = direction == UIManager.ToastDirection.Top
            ? (Align.Start, new Edges(0, inset, 0, 0))
            : (Align.End, new Edges(0, 0, 0, inset + FooterClearance));
    }

    public void Init(string message) => messageText.Text = message;

    /// <summary>From 0, just off the screen, to 1, at rest.</summary>
    public void SlideTo(float shown)
    {
        var distance = (int)MathF.Round((1 - shown) * Bounds.Height);
        Offset = new Point(0, AlignY == Align.Start ? -distance : distance);
    }
}
