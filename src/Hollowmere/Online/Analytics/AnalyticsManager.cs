/*
 * Holds the active analytics sink and guards the calls made to it. Activate installs a sink once
 * it has accepted the user's id, then sends the player's current state from the save. After that,
 * Log and SetUserProperty forward to the sink through Try, which turns an exception into a
 * warning.
 */
using System.Globalization;
using Hollowmere.Core;

namespace Hollowmere.Online;

/// <summary>Reports events and user properties. It never fails its caller, and drops everything until it is activated.</summary>
public static partial class AnalyticsManager
{
    private const string PROP_PLAYER_LEVEL = "player_level";
    private const string PROP_CIRCLE = "circle";
    private const string PROP_BEST_STAGE = "best_stage";
    private const string PROP_SPIRE_BEST_FLOOR = "spire_best_floor";
    private const string PROP_PAYER = "payer";

    /// <summary>
    /// Null until Activate succeeds, which makes the calls through it do nothing.
    /// </summary>
    private static IAnalyticsSink? ActiveSink
    {
        get => Singleton<IAnalyticsSink>.Current;
        set => Singleton<IAnalyticsSink>.Current = value;
    }

    public static void Activate(IAnalyticsSink sink, string userId)
    {
        // The id is set before the sink is installed, so no event reaches a sink that has refused
        // the user.
        if (Try(() => sink.SetUserId(userId), "활성화 실패"))
        {
            ActiveSink = sink;
            SyncUserProperties();
        }
    }

    public static void SyncUserProperties()
    {
        var save = DataManager.Instance.userData;
        // A single sign of a purchase is enough. A monthly card counts even after it has run out,
        // because its expiry time stays above zero.
        var hasPaid = save.HasEverPurchased || save.StarterPackPurchased || save.MonthlyCardExpireTimeTicks > 0
            || save.GoldPack1FirstPurchased || save.GoldPack2FirstPurchased || save.GoldPack3FirstPurchased;
        SetUserProperty(PROP_PLAYER_LEVEL, save.Level);
        SetUserProperty(PROP_CIRCLE, save.Circle);
        SetSpireBestFloor(save.spireBestFloor);
        SetUserProperty(PROP_PAYER, hasPaid ? "true" : "false");
        // Stages 3, 7 and 5 give 7. If the highest id is negative, the property is not sent.
        if (save.stageProgress.MaxBy(stage => stage.StageId) is { StageId: >= 0 } best)
            SetUserProperty(PROP_BEST_STAGE, best.StageId);
    }

    public static void SetSpireBestFloor(int floor) => SetUserProperty(PROP_SPIRE_BEST_FLOOR, floor);

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language.
    /// </summary>
    private static void SetUserProperty(string name, int value) =>
        SetUserProperty(name, value.ToString(CultureInfo.InvariantCulture));

    private static void SetUserProperty(string name, string value) =>
        Try(() => ActiveSink?.SetUserProperty(name, value), $"유저 속성 설정 실패({name})");

    private static void Log(string eventName, params AnalyticsParameter[] parameters) =>
        Try(() => ActiveSink?.LogEvent(eventName, parameters), $"이벤트 기록 실패({eventName})");

    /// <summary>
    /// Tells whether the call went through. Activate depends on the answer; the other callers
    /// ignore it, so a lost event is only logged.
    /// </summary>
    private static bool Try(Action call, string failure)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception error)
        {
            // Written as Engine.Log because plain Log means this class's own method here.
            Engine.Log.Warning($"[Analytics] {failure}: {error.Message}");
            return false;
        }
    }
}
