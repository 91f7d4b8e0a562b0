using Hollowmere.Data;

namespace Hollowmere.Core;

/// <summary>The campaign and daily quests. Its lists are read off the save, so they follow whichever record is installed.</summary>
public sealed partial class QuestManager : Component
{
    /// <summary>The campaign quest that opens the daily quests.</summary>
    public const string DailyLockQuest = "Circle2Quest0";

    public static QuestManager Instance => Singleton.FindOrCreate<QuestManager>();

    /// <summary>Raised when a quest is accepted, advances or is claimed.</summary>
    public event Action? QuestsChanged;

    public List<int> unacceptedQuests => IdsOf(QuestCategory.Campaign, state: null);
    public List<int> inProgressQuests => IdsOf(QuestCategory.Campaign, QuestState.InProgress);
    public List<int> completedQuests => IdsOf(QuestCategory.Campaign, QuestState.Completed);
    public List<int> inProgressDailyQuests => IdsOf(QuestCategory.Daily, QuestState.InProgress);
    public List<int> completedDailyQuests => IdsOf(QuestCategory.Daily, QuestState.Completed);

    private static DataManager Data => DataManager.Instance;
    private static UserData Save => Data.userData;

    protected override void Awake() => Object.Persistent = true;

    /// <summary>Hands out the day's quests, after dropping those of an earlier day.</summary>
    public void EnsureDailyQuests()
    {
        var today = Data.GetCurrentUtcDay();
        var changed = today != Save.LastDailyQuestResetUtcDay;
        if (changed)
        {
            Save.dailyQuestProgress.Clear();
            Save.LastDailyQuestResetUtcDay = today;
        }

        foreach (var row in RowsOf(QuestCategory.Daily).Where(row => RecordOf(row) is null))
        {
            Save.dailyQuestProgress.Add(new Quest(row.Id, QuestState.InProgress, 0));
            changed = true;
        }

        if (changed)
            Data.SaveUserData();
    }

    public Quest? GetQuestProgress(int questId, QuestCategory category)
    {
        var records = category == QuestCategory.Daily ? Save.dailyQuestProgress : Save.questProgress;
        return records.Find(record => record.Id == questId);
    }

    public bool IsCompletedQuest(int questId) => GetQuestProgress(questId, QuestCategory.Campaign)?.State == QuestState.Completed;

    public bool IsDailyQuestUnlocked() => IsLockQuestCompleted(DailyLockQuest);

    /// <summary>Whether the quest that locks a tab is done. A lock that names no quest is open.</summary>
    public bool IsLockQuestCompleted(string? lockQuest)
    {
        if (string.IsNullOrEmpty(lockQuest) || Data.QuestTemplate.Entities.Count == 0)
            return true;

        if (Data.QuestTemplate.Find(lockQuest) is { } row)
            return IsCompletedQuest(row.Id);

        Log.Warning($"TabLock lockQuest not found: {lockQuest}");
        return true;
    }

    public bool QuestCompleteAvailable(int questId, QuestCategory category)
    {
        if (category == QuestCategory.Daily)
            EnsureDailyQuests();

        return Data.QuestTemplate.Find(questId) is { } row && row.Category == category && IsClaimable(row);
    }

    public bool ExistCompleteAvailableQuest()
    {
        EnsureDailyQuests();
        return RowsOf(QuestCategory.Campaign).Any(IsClaimable)
            || (IsDailyQuestUnlocked() && RowsOf(QuestCategory.Daily).Any(IsClaimable));
    }

    private static IEnumerable<QuestDataEntity> RowsOf(QuestCategory category) =>
        Data.QuestTemplate.Entities.Where(row => row.Category == category);

    private Quest? RecordOf(QuestDataEntity row) => GetQuestProgress(row.Id, row.Category);

    /// <summary>The record of a quest that is under way and still short of its goal.</summary>
    private Quest? OpenRecordOf(QuestDataEntity row) =>
        RecordOf(row) is { State: QuestState.InProgress } record && record.Progress < row.MissionGoal ? record : null;

    private bool IsClaimable(QuestDataEntity row) =>
        RecordOf(row) is { State: QuestState.InProgress } record && record.Progress >= row.MissionGoal;

    private List<int> IdsOf(QuestCategory category, QuestState? state) =>
        RowsOf(category).Where(row => RecordOf(row)?.State == state).Select(row => row.Id).ToList();
}
