/*
 * Takes ads from consent to a loaded stock. Initialize runs the consent flow and, if ads are
 * allowed, StartNetwork starts the network and loads an ad for each placement that lacks one.
 * LoadAd fills the loaded dictionary, from which a request takes its ad, and a failed load leads
 * to a delayed retry of all the missing ones. The flags and sets below keep these overlapping
 * async calls from doing the same work twice.
 */
using Hollowmere.Core;

namespace Hollowmere.Online;

/// <summary>Asks for consent, keeps a rewarded ad ready for each placement, and grants what the ads earn.</summary>
public sealed partial class AdManager : Component
{
    public const float RELOAD_RETRY_DELAY = 30;

    private readonly Dictionary<AdPlacement, RewardedAd> loaded = [];
    private readonly HashSet<AdPlacement> loading = [];
    /// <summary>
    /// Set only when consent allows ads. After a refusal it stays false, so the next call to
    /// Initialize runs the flow again.
    /// </summary>
    private bool initialized;
    private bool initializing;
    private bool retryPending;
    private Action? initializeCompleteCallbacks;

    /// <summary>Where an ad is offered.</summary>
    public enum AdPlacement
    {
        Energy,
        DailyFreeBox,
    }

    public static AdManager Instance => Singleton.FindOrCreate<AdManager>();

    public bool IsPrivacyOptionsRequired => OnlineServices.Current is { Ads.IsPrivacyOptionsRequired: true };

    private static IAdNetwork Network => OnlineServices.Required.Ads;

    /// <summary>Asked anew each time, since consent can be withdrawn.</summary>
    private static bool HasConsent => OnlineServices.Current is { Ads.CanRequestAds: true };

    /// <summary>Runs the consent flow, unless it has already allowed ads. The callback runs when it ends, either way.</summary>
    public async void Initialize(Action? onComplete = null)
    {
        if (initialized)
        {
            onComplete?.Invoke();
            return;
        }

        // Added before the check below, so that a caller who arrives during a running flow is told
        // when that flow ends.
        initializeCompleteCallbacks += onComplete;
        if (initializing)
            return;

        initializing = true;
        // The form is shown only if the consent information was updated; a failed or late update
        // skips it.
        if (await ServiceCall.Try(() => Network.UpdateConsentInfoAsync().WithinTimeLimit(), "[Ad] 동의 정보 갱신 실패"))
            await ServiceCall.Try(Network.ShowConsentFormIfRequiredAsync, "[Ad] 동의 폼 표시 실패");

        initialized = HasConsent;
        if (initialized)
            StartNetwork();
        else
            Log.Warning("[Ad] 광고 요청 불가(동의 미완료) — 이번 세션 광고 비활성");

        initializing = false;
        var callbacks = initializeCompleteCallbacks;
        // Cleared before the callbacks run, so that one which calls Initialize again does not
        // cause the others to run twice. They do not wait for ads to load, since StartNetwork is
        // not awaited.
        initializeCompleteCallbacks = null;
        callbacks?.Invoke();
    }

    public async void ShowPrivacyOptionsForm() =>
        await ServiceCall.Try(() => Network.ShowPrivacyOptionsFormAsync(), "[Ad] 개인정보 옵션 폼 표시 실패");

    protected override void Awake() => Object.Persistent = true;

    private static string AdUnitIdOf(AdPlacement placement) =>
        placement == AdPlacement.Energy ? GameSettings.ENERGY_AD_UNIT_ID : GameSettings.FREEBOX_AD_UNIT_ID;

    private async void StartNetwork()
    {
        // The result is ignored: loading is tried even if the start failed or timed out, and
        // LoadAd has its own retry.
        await ServiceCall.Try(() => Network.StartAsync().WithinTimeLimit(), "[Ad] 광고 네트워크 시작 실패");
        LoadMissingAds();
    }

    private void LoadMissingAds()
    {
        foreach (var placement in Enum.GetValues<AdPlacement>().Where(placement => !loaded.ContainsKey(placement)))
            LoadAd(placement);
    }

    private async void LoadAd(AdPlacement placement)
    {
        // Adding to the set comes last because it claims the placement. Done before the other
        // checks, it would leave the placement marked as loading after an early return and block
        // later loads.
        if (!initialized || !HasConsent || !loading.Add(placement))
            return;

        var succeeded = await ServiceCall.Try(
            async () => loaded[placement] = await Network.LoadAsync(AdUnitIdOf(placement)).WithinTimeLimit(),
            $"[Ad] 리워드 광고 로드 실패({placement})");
        loading.Remove(placement);
        if (succeeded)
            Log.Info($"[Ad] 광고 로드 완료({placement})");
        else if (!retryPending)
            StartRoutine(RetryLoadAll());
    }

    private IEnumerator<Wait> RetryLoadAll()
    {
        retryPending = true;
        yield return Wait.RealSeconds(RELOAD_RETRY_DELAY);
        // Cleared before loading, so that another failure can schedule the next retry.
        retryPending = false;
        LoadMissingAds();
    }
}
