/*
 * Runs a battle from the scene's start to its end. Start settles which dungeon or stage is fought,
 * then prepares progress, spawner and background before StartBattle sets activeBattle and starts
 * the timer. The timer routine counts down to BattleResult, while UpdateProgress counts kills and
 * ends a guild battle at its quota. Both endings go through TryStopBattle, which clears
 * activeBattle, so the later one does nothing. The spire has neither timer nor kill count, and its
 * progress text shows the floor.
 */
using System.Globalization;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

/// <summary>The referee of one battle: it starts it, keeps its time and progress, and ends it once.</summary>
public sealed partial class BattleScene : Component
{
    private const float TimerInterval = 1f;

    private Spawner spawner = null!;
    private int maxProgress;
    private double battleStartTime;
    private string battleAnalyticsId = "";

    public static BattleScene? Instance => Singleton<BattleScene>.Current;

    /// <summary>True from the start to the first ending. Units stand still while it is false.</summary>
    public bool activeBattle { get; private set; }

    /// <summary>Null in a stage battle.</summary>
    public DungeonRun? Dungeon { get; private set; }

    /// <summary>Seconds left on the timer.</summary>
    public int stageTime { get; private set; }

    public int currentProgress { get; private set; }

    /// <summary>What the timer shows; null while it is hidden.</summary>
    public string? TimerText { get; private set; }

    /// <summary>The share of the kills needed, or the spire's floor; null while it is hidden.</summary>
    public string? ProgressText { get; private set; }

    private static UserData Save => DataManager.Instance.userData;

    private static int CurrentStage => GameManager.Instance.currentStage;

    private static Stage? StageRecord => Save.FindStage(CurrentStage);

    private static StageDataEntity? StageRow => DataManager.Instance.StageTemplate.Find(CurrentStage);

    private bool IsSpire => Dungeon?.VictoryType == DungeonVictoryType.Endless;

    private bool IsGuild => Dungeon?.VictoryType == DungeonVictoryType.QuotaGrade;

    /// <summary>
    /// The subtraction is done in double and only the short difference is narrowed to float, so a
    /// long running clock costs no precision.
    /// </summary>
    private float ElapsedSeconds => (float)(Time.Now - battleStartTime);

    /// <summary>Counts one kill towards the stage's progress or the guild's quota.</summary>
    public void UpdateProgress()
    {
        // Kills beyond the maximum are not counted, so the quota below is reached by one kill
        // only.
        if (currentProgress >= maxProgress)
            return;

        currentProgress++;
        // A null text means that InitProgress chose to hide the progress, and a kill must not
        // bring it back.
        if (ProgressText is not null)
            UpdateProgressUI();
        if (IsGuild && currentProgress >= maxProgress)
            OnDungeonQuotaReached();
    }

    protected override void Awake()
    {
        if (Singleton.Claim(this))
            spawner = Object.GetOrAdd<Spawner>();
    }

    protected override void Start()
    {
        Dungeon = DungeonRun.Entered;
        // A negative stage gives way to the first one in the table, before anything below looks
        // the stage up.
        if (Dungeon is null && CurrentStage < 0 && DataManager.Instance.StageTemplate.Entities is [var first, ..])
            GameManager.Instance.currentStage = first.Id;

        InitProgress();
        spawner.Init(this);
        if (spawner.Hero is { } hero)
            new SceneObject("Background").Add<BackgroundManager>().InitTiles(hero.Object);
        StartBattle();
        AudioManager.Instance.PlayBGM(Dungeon is null ? AudioManager.BGM.Battle : AudioManager.BGM.Dungeon);
    }

    private void InitProgress()
    {
        // The spire leaves maxProgress at 0, which makes UpdateProgress return at once and keeps a
        // percentage from overwriting the floor.
        if (IsSpire)
        {
            InitSpireProgress();
            return;
        }

        maxProgress = Dungeon is null ? StageRow?.MaxProgress ?? 0 : GetDungeonMaxProgress();
        // A stage goes on from the kills in its save record, while a dungeon starts from zero.
        currentProgress = Dungeon is null ? StageRecord?.Progress ?? 0 : 0;
        // Being below the maximum also means that the maximum is above zero, which the division in
        // UpdateProgressUI needs.
        if (currentProgress < maxProgress && (Dungeon is null ? UnlocksAnotherStage() : IsGuild))
            UpdateProgressUI();
    }

    private int GetDungeonMaxProgress() => Dungeon?.DifficultyRow?.MaxProgress ?? 0;

    private static bool UnlocksAnotherStage() =>
        DataManager.Instance.StageTemplate.Entities.Any(row => row.UnlockCondition == StageRow?.StringId);

    /// <summary>
    /// The cast comes before the division: 1 kill of 3 shows 33%, where whole numbers would give
    /// 0%.
    /// </summary>
    private void UpdateProgressUI() =>
        ProgressText = string.Create(CultureInfo.InvariantCulture, $"{(float)currentProgress / maxProgress * 100:0}%");

    private void StartBattle()
    {
        activeBattle = true;
        battleStartTime = Time.Now;
        var food = Dungeon is null ? StageRecord?.Food ?? 0 : 0;
        battleAnalyticsId = Dungeon is null
            ? StageRow?.StringId ?? $"StageId{CurrentStage}"
            : $"{Dungeon.StringId}:{Dungeon.Difficulty}";
        BalanceLogger.BeginBattle(Dungeon is null ? "stage" : "dungeon", battleAnalyticsId, food);
        AnalyticsManager.LogLevelStart(battleAnalyticsId);
        // Listeners are called before the timer is set, so TimerText is still null for them.
        OnBattleStarted?.Invoke();
        if (IsSpire)
            return;

        SetStageTime(Dungeon is null ? DEFAULT_STAGE_TIME + TIME_EXTEND_PER_FOOD * food : DUNGEON_DEFAULT_TIME);
        StartRoutine(StageTimerRoutine());
    }

    private IEnumerator<Wait> StageTimerRoutine()
    {
        while (stageTime > 0)
        {
            yield return Wait.Seconds(TimerInterval);
            // The battle may have ended during the wait, and the time left then stays as it was.
            if (!activeBattle)
                yield break;
            SetStageTime(stageTime - 1);
        }

        BattleResult();
    }

    private void SetStageTime(int seconds)
    {
        stageTime = seconds;
        // 125 seconds show as "02 : 05".
        TimerText = string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00} : {seconds % 60:00}");
    }
}
