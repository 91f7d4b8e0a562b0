/*
 * Gives each reportable game event a typed method, so that callers never spell out event or
 * parameter names. The methods build the parameter list and pass it to Log in the other part of
 * the class, which guards the call to the sink. Those for progress and payment also update the
 * matching user property, which keeps it current between runs of SyncUserProperties.
 */
namespace Hollowmere.Online;

public static partial class AnalyticsManager
{
    /// <summary>
    /// Public because callers pass them as the currency of LogEarnCurrency and LogSpendCurrency.
    /// </summary>
    public const string CURRENCY_GOLD = "gold";
    public const string CURRENCY_ENERGY = "energy";

    /// <summary>
    /// These strings are what the sink receives, so a changed one is reported as a different event.
    /// </summary>
    private const string EVENT_AD_REWARD_CLAIMED = "ad_reward_claimed";
    private const string EVENT_IAP_PURCHASE = "iap_purchase";
    private const string EVENT_DUNGEON_END = "dungeon_end";
    private const string EVENT_SPELL_LEARN = "spell_learn";
    private const string EVENT_CIRCLE_UP = "circle_up";
    private const string EVENT_CRAFT_TRY = "craft_try";
    private const string EVENT_QUEST_COMPLETE = "quest_complete";
    private const string EVENT_STAGE_UNLOCK = "stage_unlock";

    private const string PARAM_PLACEMENT = "placement";
    private const string PARAM_PRODUCT_ID = "product_id";
    private const string PARAM_IS_FIRST_PURCHASE = "is_first_purchase";
    private const string PARAM_PROGRESS = "progress";
    private const string PARAM_DURATION_SEC = "duration_sec";
    private const string PARAM_DUNGEON_ID = "dungeon_id";
    private const string PARAM_DIFFICULTY = "difficulty";
    private const string PARAM_FLOOR = "floor";
    private const string PARAM_SPELL_ID = "spell_id";
    private const string PARAM_CIRCLE = "circle";
    private const string PARAM_CRAFT_TYPE = "craft_type";
    private const string PARAM_QUEST_ID = "quest_id";
    private const string PARAM_CATEGORY = "category";
    private const string PARAM_LEVEL_NAME = "level_name";
    private const string PARAM_SUCCESS = "success";
    /// <summary>
    /// Serves two events: the target of a craft and the thing that currency was spent on.
    /// </summary>
    private const string PARAM_ITEM_NAME = "item_name";
    private const string PARAM_CURRENCY = "virtual_currency_name";
    private const string PARAM_VALUE = "value";

    public static void LogTutorialBegin() => Log("tutorial_begin");

    public static void LogTutorialComplete() => Log("tutorial_complete");

    public static void LogLevelStart(string levelName) => Log("level_start", [new(PARAM_LEVEL_NAME, levelName)]);

    public static void LogLevelEnd(string levelName, bool success, int durationSec, int progress) => Log(
        "level_end",
        [new(PARAM_LEVEL_NAME, levelName), new(PARAM_SUCCESS, success),
            new(PARAM_DURATION_SEC, durationSec), new(PARAM_PROGRESS, progress)]);

    /// <summary>
    /// The event records the moment, and the property describes the player from then on.
    /// LogCircleUp follows the same pattern.
    /// </summary>
    public static void LogLevelUp(int level)
    {
        Log("level_up", [new("level", level)]);
        SetUserProperty(PROP_PLAYER_LEVEL, level);
    }

    /// <summary>
    /// The dungeon and the difficulty may be null, and are then still sent as parameters with a
    /// null value.
    /// </summary>
    public static void LogDungeonEnd(string? dungeonId, string? difficulty, bool success, int floor) => Log(
        EVENT_DUNGEON_END,
        [new(PARAM_DUNGEON_ID, dungeonId), new(PARAM_DIFFICULTY, difficulty), new(PARAM_SUCCESS, success), new(PARAM_FLOOR, floor)]);

    public static void LogSpellLearn(string spellId, int circle) =>
        Log(EVENT_SPELL_LEARN, [new(PARAM_SPELL_ID, spellId), new(PARAM_CIRCLE, circle)]);

    public static void LogCircleUp(int circle)
    {
        Log(EVENT_CIRCLE_UP, [new(PARAM_CIRCLE, circle)]);
        SetUserProperty(PROP_CIRCLE, circle);
    }

    public static void LogCraftTry(string craftType, string? targetId, bool success) =>
        Log(EVENT_CRAFT_TRY, [new(PARAM_CRAFT_TYPE, craftType), new(PARAM_ITEM_NAME, targetId), new(PARAM_SUCCESS, success)]);

    public static void LogQuestComplete(string questId, string category) =>
        Log(EVENT_QUEST_COMPLETE, [new(PARAM_QUEST_ID, questId), new(PARAM_CATEGORY, category)]);

    /// <summary>
    /// The event carries the stage's name but the property its number, the same form that
    /// SyncUserProperties sends from the save.
    /// </summary>
    public static void LogStageUnlock(string stageName, int stageId)
    {
        Log(EVENT_STAGE_UNLOCK, [new(PARAM_LEVEL_NAME, stageName)]);
        SetUserProperty(PROP_BEST_STAGE, stageId);
    }

    /// <summary>
    /// Amounts of zero or less are dropped, so a reward of 0 gold leaves no event while one of 50
    /// is sent with the value 50.
    /// </summary>
    public static void LogEarnCurrency(string currency, int amount, string source)
    {
        if (amount > 0)
            Log("earn_virtual_currency", [new(PARAM_CURRENCY, currency), new(PARAM_VALUE, amount), new("source", source)]);
    }

    /// <summary>
    /// The amount is passed as a positive number, since the event name already tells spending from
    /// earning; a spend given as -50 would be dropped.
    /// </summary>
    public static void LogSpendCurrency(string currency, int amount, string sink)
    {
        if (amount > 0)
            Log("spend_virtual_currency", [new(PARAM_CURRENCY, currency), new(PARAM_VALUE, amount), new(PARAM_ITEM_NAME, sink)]);
    }

    /// <summary>
    /// The payer property is text, and must stay the same "true" that SyncUserProperties sends. It
    /// is set on each purchase, not only the first.
    /// </summary>
    public static void LogIapPurchase(string productId, bool isFirstPurchase)
    {
        Log(EVENT_IAP_PURCHASE, [new(PARAM_PRODUCT_ID, productId), new(PARAM_IS_FIRST_PURCHASE, isFirstPurchase)]);
        SetUserProperty(PROP_PAYER, "true");
    }

    /// <summary>
    /// The placement is free text chosen by the caller. The ad rewards pass "energy" and
    /// "daily_free_box", not the names of the AdPlacement enum.
    /// </summary>
    public static void LogAdRewardClaimed(string placement) => Log(EVENT_AD_REWARD_CLAIMED, [new(PARAM_PLACEMENT, placement)]);
}
