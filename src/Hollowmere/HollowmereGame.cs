namespace Hollowmere;

/// <summary>The game as the engine sees it: how it starts, and what each scene holds.</summary>
public sealed class HollowmereGame : IGame
{
    public static Assets LoadAssets(ContentFiles files) => new(files, typeof(HollowmereGame).Assembly);

    public void Launch(App app) => app.Scene.Load("BootScene");

    public void BuildScene(string name) =>
        new SceneObject("Title").Add(new SpriteRenderer { sprite = Sprite.Load("Scenes/Title/scene"), layer = Layer.Ground });
}
