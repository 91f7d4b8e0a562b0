using Hollowmere.Tools;

namespace Hollowmere.Tests;

/// <summary>The engine with no game in it, and with any content files that a test brings.</summary>
internal class EmptyStage : GameDriver, IGame
{
    public EmptyStage(params (string Path, string Text)[] files)
    {
        Game = () => this;
        Assets = ShippedAssets.With(files.ToDictionary());
        Launch();
    }

    public void Launch(App app) => app.Scene.Load("First");

    public void BuildScene(string name) { }

    /// <summary>A second game, which logs an exception and goes on as the one in the window does.</summary>
    public App AsInWindow() => new(this, new AppOptions
    {
        Assets = Assets,
        Settings = App.Settings,
        DataFolder = DataFolder,
        Device = Device,
        Log = Log.Add,
        Seed = Seed,
    });
}
