using System.Globalization;

namespace Hollowmere.Core;

/// <summary>The clock that every limit follows. It takes its time from the web, so setting the device's clock gains nothing.</summary>
public sealed class GameTime : Component
{
    private const int ANCHOR_TIMEOUT_SECONDS = 5;

    /// <summary>No server can truly say it is earlier than this: the game did not exist yet.</summary>
    private static readonly DateTime EarliestServerTime = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A server past this is broken or is a portal, not late. The bound is far enough that no build lives to meet it,
    /// and near enough that adding the time since the anchor can never pass the last date there is, so the clock never throws.
    /// </summary>
    private static readonly DateTime LatestServerTime = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private DateTime? anchorUtc;
    private long anchorRealtime;

    public static bool IsAnchored => Singleton<GameTime>.Current?.anchorUtc is not null;

    /// <summary>Until a server has answered, this is the device's time, but never earlier than the last save.</summary>
    public static DateTime UtcNow
    {
        get
        {
            if (Singleton<GameTime>.Current is { anchorUtc: { } anchor } clock)
                return anchor + Device.GetElapsedTime(clock.anchorRealtime);

            var lastSave = Singleton<DataManager>.Current?.userData.LastAccessTimeTicks ?? 0;
            return new DateTime(Math.Max(Device.GetUtcNow().UtcTicks, lastSave), DateTimeKind.Utc);
        }
    }

    private static TimeProvider Device => App.Current.Clock;

    public static void Initialize() => Singleton.FindOrCreate<GameTime>();

    protected override void Awake()
    {
        Object.Persistent = true;
        StartRoutine(Anchor());
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
            StartRoutine(Anchor());
    }

    private IEnumerator<Wait> Anchor()
    {
        foreach (var url in GameSettings.AnchorUrls)
        {
            var request = Web.HeadAsync(url, "Date", TimeSpan.FromSeconds(ANCHOR_TIMEOUT_SECONDS));
            yield return Wait.Until(() => request.IsCompleted);
            if (request.Exception is null && TryAnchor(url, request.Result))
                yield break;
        }

        Log.Warning("[GameTime] 시간 앵커 실패(오프라인?) — 기기 시간 + 워터마크 폴백으로 동작");
    }

    private bool TryAnchor(string url, string? dateHeader)
    {
        if (!DateTimeOffset.TryParse(dateHeader, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var serverTime))
            return false;

        if (serverTime.UtcDateTime < EarliestServerTime || serverTime.UtcDateTime > LatestServerTime)
            return false;

        anchorUtc = serverTime.UtcDateTime;
        anchorRealtime = Device.GetTimestamp();
        var drift = (Device.GetUtcNow() - serverTime).TotalSeconds;
        Log.Info(FormattableString.Invariant($"[GameTime] 시간 앵커 확보 ({url}) — 기기 시계 오차 {drift:+0.0;-0.0}초"));
        return true;
    }
}
