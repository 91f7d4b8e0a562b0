using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere;

/// <summary>The game as the engine sees it: how it starts, and what each scene holds.</summary>
public sealed class HollowmereGame : IGame
{
    public static DesktopLauncher Launcher => new()
    {
        Title = "Hollowmere",
        Game = new HollowmereGame(),
        LoadAssets = files => Preloader.WarmUp(LoadAssets(files)),
        Preload = Preloader.LoadAll,
        IconPath = "Scenes/Title/icon",
#if DEBUG
        IsDevelopmentBuild = true,
#endif
    };

    public Func<App, OnlineServices> CreateOnlineServices { get; init; } = OnlineServices.Local;

    public static Assets LoadAssets(ContentFiles files) => new(files, typeof(HollowmereGame).Assembly);

    public void Launch(App app)
    {
        if (GameSettings.OnlineServices)
            OnlineServices.Current = CreateOnlineServices(app);
        app.Scene.Load(SceneNames.Boot);
    }

    public void BuildScene(string name)
    {
        if (name == SceneNames.Boot)
        {
            StartServices();
            new SceneObject(name).Add<BootScene>();
        }
        else if (name == SceneNames.Lobby)
        {
            new SceneObject(name).Add<LobbyScene>();
        }
        else if (name == SceneNames.Battle)
        {
            var battle = new SceneObject(name).Add<BattleScene>();
            battle.Object.Add(new BattleHud(battle));
        }
    }

    /// <summary>These outlive scenes and start in this order. A return to the boot scene finds them running.</summary>
    private static void StartServices()
    {
        GameTime.Initialize();
        Singleton.FindOrCreate<DataManager>();
        Singleton.FindOrCreate<GameManager>();
    }
}
