namespace Hollowmere.Engine;

/// <summary>A root of widgets that covers the screen. Only widgets under a layer are shown; higher orders lie on top.</summary>
public sealed class UiLayer(int order = 0) : Widget
{
    private Locale? laidOutFor;

    public int Order => order;

    public override void EnsureLayout()
    {
        var locale = App.Current.Localizer.Locale;
        if (laidOutFor != locale)
        {
            laidOutFor = locale;
            RefreshTexts();
        }

        Arrange(new Rect(0, 0, Canvas.ScreenWidth, Canvas.ScreenHeight));
    }
}
