using Hollowmere.UI;

namespace Hollowmere.Online;

/// <summary>An ad network with one advertisement, our own. It remembers the player's consent on this device.</summary>
public sealed class LocalAdNetwork(Prefs prefs) : IAdNetwork
{
    private const string ConsentKey = "AdConsent";
    private const int Unanswered = -1;
    private const int Refused = 0;
    private const int Allowed = 1;

    public bool CanRequestAds => prefs.GetInt(ConsentKey, Unanswered) == Allowed;

    public bool IsPrivacyOptionsRequired => IsAnswered;

    public bool IsAnswered => prefs.GetInt(ConsentKey, Unanswered) != Unanswered;

    public void Answer(bool allowed) => prefs.SetInt(ConsentKey, allowed ? Allowed : Refused);

    public async Task UpdateConsentInfoAsync() => await Task.Yield();

    public async Task ShowConsentFormIfRequiredAsync()
    {
        if (IsAnswered)
            return;

        // The form waits its turn, so as not to cut into the opening story or cover the first quest.
        await RealTime.Until(() => UIManager.Instance.FindPopup<Popup>() is null);
        Remember(await UIManager.Instance.InstantiatePopup<ConsentForm>().AskFirstTime());
    }

    public async Task ShowPrivacyOptionsFormAsync() =>
        Remember(await UIManager.Instance.InstantiatePopup<ConsentForm>().AskAgain(CanRequestAds));

    public async Task StartAsync() => await Task.Yield();

    public async Task<RewardedAd> LoadAsync(string adUnitId)
    {
        await Task.Yield();
        return new RewardedAd(adUnitId);
    }

    public async Task ShowAsync(RewardedAd ad, Action onReward)
    {
        if (await UIManager.Instance.InstantiatePopup<Advertisement>().Play() is true)
            onReward();
    }

    private void Remember(bool? allowed)
    {
        if (allowed is null)
            return;
        Answer(allowed.Value);
        prefs.Save();
    }
}
