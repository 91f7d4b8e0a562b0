using Hollowmere.Core;

namespace Hollowmere.Online;

/// <summary>The three services that the game calls. A hosted one takes the place of a local one here.</summary>
public sealed record OnlineServices(IBackend Backend, IStore Store, IAdNetwork Ads)
{
    /// <summary>Null in a build that has none.</summary>
    public static OnlineServices? Current
    {
        get => Singleton<OnlineServices>.Current;
        set => Singleton<OnlineServices>.Current = value;
    }

    /// <summary>For calls whose failure is handled anyway: missing services are then one more way to fail.</summary>
    public static OnlineServices Required => Current ?? throw new InvalidOperationException("The online services are switched off.");

    public static OnlineServices Local(App app) => new(
        new LocalBackend(app, Path.Combine(app.DataFolder, GameSettings.BackendFile)),
        new TestStore(app),
        new LocalAdNetwork(app.Prefs));
}
