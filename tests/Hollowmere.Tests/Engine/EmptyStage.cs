using Hollowmere.Tools;

namespace Hollowmere.Tests;

/// <summary>The engine with no game in it, and with any content files that a test brings.</summary>
internal sealed class EmptyStage : GameDriver, IGame
{
    public EmptyStage(params (string Path, string Text)[] files)
    {
        Game = () => this;
        Assets = ShippedAssets.With(files.ToDictionary());
        Launch();
    }

    public void Launch(App app) => app.Scene.Load("First");

    public void BuildScene(string name) { }
}
