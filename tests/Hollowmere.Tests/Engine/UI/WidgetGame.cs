namespace Hollowmere.Tests;

/// <summary>A game with nothing in it but one layer for a test's widgets.</summary>
internal sealed class WidgetGame : EmptyStage
{
    public WidgetGame() => Screen = new UiLayer();

    public UiLayer Screen { get; }

    /// <summary>The names of the buttons that acted, in order.</summary>
    public List<string> Clicks { get; } = [];

    public Button NewButton(string name, Action? then = null) => new Button
    {
        OnClick = () =>
        {
            Clicks.Add(name);
            then?.Invoke();
        },
    }.Named(name).Sized(60, 20);
}
