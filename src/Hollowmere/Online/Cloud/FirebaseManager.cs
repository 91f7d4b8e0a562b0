/*
 * Brings the online side up once and publishes the outcome as properties for other code to read.
 * InitializeAsync runs StartUp, which checks the dependencies, settles the user id, activates
 * analytics, fetches the remote config and derives the update, store and mailbox gates from it, in
 * that order. The task kept in startUp is shared by the callers, and RetryInitializeAsync can
 * replace it. A failure on the way is caught and logged, leaving FirebaseAvailable false.
 */
using Hollowmere.Core;

namespace Hollowmere.Online;

/// <summary>Starts the backend and reads its gates. Whatever goes wrong on the way, the game plays on offline.</summary>
public sealed class FirebaseManager : Component
{
    public const string KEY_MIN_VERSION = "min_supported_version";
    public const string KEY_STORE_URL_ANDROID = "store_url_android";
    public const string KEY_STORE_URL_IOS = "store_url_ios";
    public const string KEY_MAILBOX_ENABLED = "mailbox_enabled";
    public const string KEY_MAILBOX_TARGET_UIDS = "mailbox_target_uids";

    private static readonly Dictionary<string, string> ConfigDefaults = new()
    {
        [KEY_MIN_VERSION] = "0.0.0",
        [KEY_STORE_URL_ANDROID] = "",
        [KEY_STORE_URL_IOS] = "",
        [KEY_MAILBOX_ENABLED] = "false",
        [KEY_MAILBOX_TARGET_UIDS] = "",
    };

    private Task? startUp;

    public static FirebaseManager Instance => Singleton.FindOrCreate<FirebaseManager>();

    /// <summary>The start-up has finished, online or not.</summary>
    public bool IsReady => startUp is { IsCompleted: true };

    public bool FirebaseAvailable { get; private set; }
    public string? UserId { get; private set; }
    public bool ForceUpdateRequired { get; private set; }
    public string StoreUrl { get; private set; } = GameSettings.FALLBACK_STORE_URL;
    public bool MailboxAvailable { get; private set; }

    private static IBackend Backend => OnlineServices.Required.Backend;

    /// <summary>Never fails. Every call gives the same start-up, so a reloaded boot scene joins one that is under way.</summary>
    public Task InitializeAsync() => startUp ??= StartUp();

    public Task RetryInitializeAsync()
    {
        // Both tests are needed: FirebaseAvailable is also false while a start-up is still
        // running, and clearing the task then would start a second one beside it.
        if (IsReady && !FirebaseAvailable)
            startUp = null;
        return InitializeAsync();
    }

    protected override void Awake() => Object.Persistent = true;

    private static Task<IReadOnlyDictionary<string, string>> FetchRemoteConfig() =>
        Backend.FetchConfigAsync(ConfigDefaults).WithinTimeLimit();

    /// <summary>
    /// Compares number by number, so 1.9.0 is below 1.10.0. A version that cannot be parsed counts
    /// as not below, so a mistyped minimum forces no update.
    /// </summary>
    private static bool IsCurrentVersionBelow(string minimum)
    {
        // An empty minimum sets no limit; leaving here keeps it from being logged as a failed
        // comparison.
        if (minimum.Length == 0)
            return false;
        try
        {
            return Version.Parse(App.Current.Version) < Version.Parse(minimum);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
        {
            Log.Warning($"[Firebase] 버전 비교 실패('{App.Current.Version}' vs '{minimum}'): {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Matches whole ids in their exact case: "a1, b2" holds b2, but not b or B2.
    /// </summary>
    private static bool IsUidInList(string? uid, string list) =>
        !string.IsNullOrEmpty(uid) && list.Split(',', StringSplitOptions.TrimEntries).Contains(uid);

    // Read as the hosted configuration reads a boolean, so that an operator's "yes" opens what it says.
    private static bool IsSwitchedOn(string value) =>
        value.Trim().ToLowerInvariant() is "1" or "true" or "t" or "yes" or "y" or "on";

    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https";

    private async Task StartUp()
    {
        try
        {
            var status = OnlineServices.Current is null
                ? BackendStatus.Missing
                : await Backend.CheckDependenciesAsync().WithinTimeLimit();
            if (status != BackendStatus.Available)
            {
                Log.Warning($"[Firebase] 의존성 사용 불가: {status}. 우편함 비활성으로 진행.");
                return;
            }

            // Analytics starts before the config is fetched, so a failed fetch leaves it active
            // and UserId set while FirebaseAvailable stays false.
            AnalyticsManager.Activate(Backend, await SignInAnonymouslyAndSyncUid());
            EvaluateGates(await FetchRemoteConfig());
            // Set last, so that true also means that the user id and the gates are in place.
            FirebaseAvailable = true;
        }
        catch (Exception error)
        {
            Log.Warning($"[Firebase] 초기화 실패 → 오프라인 진행: {error.Message}");
        }
    }

    private async Task<string> SignInAnonymouslyAndSyncUid()
    {
        if (Backend.CurrentUserId is { } known)
        {
            UserId = known;
            Log.Info($"[Firebase] 기존 익명 유저 재사용. UID={UserId}");
        }
        else
        {
            UserId = await Backend.SignInAnonymouslyAsync().WithinTimeLimit();
            Log.Info($"[Firebase] 익명 로그인(신규 발급). UID={UserId}");
        }

        var data = DataManager.Instance;
        // Saves only when the loaded data holds a different id, so a start with an unchanged id
        // writes nothing.
        if (data.dataLoadComplete && data.userData.UserId != UserId)
        {
            data.userData.UserId = UserId;
            data.SaveUserData();
        }

        return UserId;
    }

    /// <summary>
    /// Needs UserId for the mailbox gate, so the sign-in comes first. A key that is looked up but
    /// missing throws, and StartUp then ends offline.
    /// </summary>
    private void EvaluateGates(IReadOnlyDictionary<string, string> config)
    {
        var storeUrl = config[KEY_STORE_URL_ANDROID];
        var mailboxEnabled = IsSwitchedOn(config[KEY_MAILBOX_ENABLED]);
        ForceUpdateRequired = IsCurrentVersionBelow(config[KEY_MIN_VERSION]);
        StoreUrl = IsWebAddress(storeUrl) ? storeUrl : GameSettings.FALLBACK_STORE_URL;
        MailboxAvailable = mailboxEnabled && IsUidInList(UserId, config[KEY_MAILBOX_TARGET_UIDS]);
        Log.Info($"[Firebase] 게이트: forceUpdate={ForceUpdateRequired}, mailbox={MailboxAvailable}");
    }
}
