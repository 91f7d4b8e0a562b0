using Hollowmere.Core;
using Hollowmere.Online;

namespace Hollowmere.Tools;

// A driven game has the real local services, behind a wrapper that can break them.
public partial class GameDriver
{
    /// <summary>They hold across restarts.</summary>
    public ServiceFaults Faults { get; } = new();

    /// <summary>The answer that the player gave on an earlier day. With null, the lobby opens the consent form.</summary>
    public bool? AdConsent { get; set; } = true;

    public BackendOperator Operator => new(this);

    /// <summary>Runs until the backend's start-up has finished, online or not.</summary>
    public GameDriver Connect()
    {
        RunUntil(() => DataManager.Instance.dataLoadComplete);
        var startUp = FirebaseManager.Instance.InitializeAsync();
        return RunUntil(() => startUp.IsCompleted);
    }

    /// <summary>Waits for a call of the game to end, playing frames meanwhile.</summary>
    public T Await<T>(Task<T> call)
    {
        RunUntil(() => call.IsCompleted);
        return call.GetAwaiter().GetResult();
    }

    private OnlineServices CreateServices(App app)
    {
        var ads = new LocalAdNetwork(app.Prefs);
        if (AdConsent is { } allowed && !ads.IsAnswered)
            ads.Answer(allowed);
        return Faults.Wrap(OnlineServices.Local(app));
    }
}
