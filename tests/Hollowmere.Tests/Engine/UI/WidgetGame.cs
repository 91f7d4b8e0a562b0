using Hollowmere.Tools;

namespace Hollowmere.Tests;

/// <summary>A game with nothing in it but one layer for a test's widgets.</summary>
public sealed class WidgetGame : GameDriver
{
    public WidgetGame()
    {
        Game = () => new EmptyGame();
        Launch();
        Screen = new UiLayer();
    }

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

    private sealed class EmptyGame : IGame
    {
        public void Launch(App app) { }

        public void BuildScene(string name) { }
    }
}
