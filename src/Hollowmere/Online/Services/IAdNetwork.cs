namespace Hollowmere.Online;

/// <summary>Rewarded ads and the consent that they need. Any call may fail or never answer.</summary>
public interface IAdNetwork
{
    bool CanRequestAds { get; }

    /// <summary>Whether the game must offer a way to <see cref="ShowPrivacyOptionsFormAsync"/>.</summary>
    bool IsPrivacyOptionsRequired { get; }

    Task UpdateConsentInfoAsync();

    Task ShowConsentFormIfRequiredAsync();

    Task ShowPrivacyOptionsFormAsync();

    Task StartAsync();

    Task<RewardedAd> LoadAsync(string adUnitId);

    /// <summary>Ends when the ad has closed. The reward is reported before that, on the main thread, if it was earned.</summary>
    Task ShowAsync(RewardedAd ad, Action onReward);
}
