using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>Keeps the <see cref="Tab"/> that it is added to shut until a campaign quest is completed.</summary>
public sealed class TabLock(string lockQuest) : Component
{
    public bool IsUnlocked { get; private set; } = true;

    private Tab tabButton => (Tab)Object;

    public static bool IsLockQuestCompleted(string? lockQuest) => QuestManager.Instance.IsLockQuestCompleted(lockQuest);

    public bool CheckLock()
    {
        IsUnlocked = IsLockQuestCompleted(lockQuest);
        tabButton.Lock.SetActive(!IsUnlocked);
        tabButton.Interactable = IsUnlocked;
        return IsUnlocked;
    }

    protected override void OnEnable() => CheckLock();
}
