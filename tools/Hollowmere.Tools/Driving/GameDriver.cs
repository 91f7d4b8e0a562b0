namespace Hollowmere.Tools;

/// <summary>The headless host: runs the real game on a temporary folder, one step at a time.</summary>
public partial class GameDriver : IDisposable
{
    private static readonly Lazy<Assets> Shipped = new(() => HollowmereGame.LoadAssets(ContentFiles.Shipped));
    private App? app;
    private int launches;

    /// <summary>The shipped content, loaded once for every game of this process.</summary>
    public static Assets ShippedAssets => Shipped.Value;

    // These take effect at the next launch.
    public Func<IGame> Game { get => field ?? (() => new HollowmereGame { CreateOnlineServices = CreateServices }); set; }
    public Assets Assets { get; set; } = ShippedAssets;
    public IFileSystem Files { get; set; } = new DiskFileSystem(flushToDisk: false);
    public int Seed { get; set; } = 1;
    public bool IsDevelopmentBuild { get; set; }

    /// <summary>JSON whose keys override those of content/settings.json.</summary>
    public string Settings { get; set; } = "{}";

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("hollowmere-").FullName;
    public SteppedClock Clock { get; } = new();
    public HeadlessDevice Device { get; } = new();
    public List<LogEntry> Log { get; } = [];
    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);
    public bool IsRunning => app is not null;

    /// <summary>How often each clip, such as "Effects/Select", has been played.</summary>
    public Dictionary<string, int> Sounds { get; } = [];

    /// <summary>The running game, which asking for it makes the thread's current one.</summary>
    public App App
    {
        get
        {
            (app ?? throw new InvalidOperationException("The game is not running.")).MakeCurrent();
            return app;
        }
    }

    public GameDriver Launch()
    {
        app = new App(Game(), new AppOptions
        {
            Assets = Assets,
            Settings = BuildSettings.Load(Assets.Files).With("""{ "AnchorUrls": [] }""").With(Settings),
            DataFolder = DataFolder,
            Device = Device,
            Files = Files,
            Clock = Clock,
            Log = Log.Add,
            Seed = Seed + launches++,
            IsDevelopmentBuild = IsDevelopmentBuild,
            Headless = true,
        });
        app.Audio.Played += clip => Sounds[clip] = Sounds.GetValueOrDefault(clip) + 1;
        app.Launch();
        return this;
    }

    public GameDriver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Step();
            App.Step();
        }
        return this;
    }

    public GameDriver Run(float seconds) => Step((int)MathF.Round(seconds * Timeline.StepsPerSecond));

    public GameDriver RunUntil(Func<bool> condition, float limitSeconds = 600)
    {
        App.MakeCurrent();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > limitSeconds * Timeline.StepsPerSecond)
                throw new TimeoutException($"Still waiting after {limitSeconds} s of play, in {App.Scene.Name}.");
            Step();
        }
        return this;
    }

    /// <summary>Runs until the scene holds such a component.</summary>
    public GameDriver RunUntil<T>(float limitSeconds = 600) where T : class => RunUntil(() => Find<T>() is not null, limitSeconds);

    public T? Find<T>() where T : class => App.Scene.Find<T>();

    /// <summary>Queues input for the next step, as the window would.</summary>
    public GameDriver Send(InputEvent input)
    {
        App.Input.Send(input);
        return this;
    }

    public Canvas Draw()
    {
        var canvas = new Canvas();
        App.Draw(canvas);
        return canvas;
    }

    public void Quit()
    {
        App.Quit();
        Crash();
    }

    /// <summary>Ends the game without telling it.</summary>
    public void Crash()
    {
        app?.Dispose();
        app = null;
    }

    public GameDriver Restart()
    {
        Quit();
        return Launch();
    }

    public virtual void Dispose()
    {
        Crash();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
