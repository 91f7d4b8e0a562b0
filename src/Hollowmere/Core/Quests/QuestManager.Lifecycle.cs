/*
 * Takes a campaign quest from acceptance to its reward, and pays daily quests by the same claiming
 * route. AcceptQuest opens or resets the record, saves, runs the story events and then credits
 * what the player already has. CompleteQuest makes its checks before it changes a record or an
 * item, then takes the hand-ins, pays and marks the record completed. Both raise QuestsChanged,
 * and both can set off further story events.
 */
using Hollowmere.Battle;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere.Core;

public sealed partial class QuestManager
{
    public const string FirstTutorialQuest = "MainQuest0";
    public const string LastTutorialQuest = "SigilShopIntroQuest0";

    /// <summary>Starts a campaign quest, from the beginning even when it was under way or done.</summary>
    public void AcceptQuest(int questId)
    {
        // Unknown ids and daily quests are ignored here; daily records are made by
        // EnsureDailyQuests.
        if (Data.QuestTemplate.Find(questId) is not { Category: QuestCategory.Campaign } row)
            return;

        if (RecordOf(row) is { } record)
        {
            record.State = QuestState.InProgress;
            record.Progress = 0;
        }
        else
        {
            Save.questProgress.Add(new Quest(questId, QuestState.InProgress, 0));
        }

        Data.SaveUserData();
        if (row.StringId == FirstTutorialQuest)
            AnalyticsManager.LogTutorialBegin();

        // The record has to be in progress by now, because event rows may test for that, and a
        // matching row can accept another quest within this call.
        GameEventManager.Instance.CheckEventTrigger(GameEventTrigger.QuestAccept, row.StringId);
        Announce(row);
        CreditEarlierProgress(row);
        Data.ShowQuestDot = 1;
        QuestsChanged?.Invoke();
    }

    /// <summary>Pays a claimable quest's reward. False, and nothing changes, when it would not fit. The caller saves.</summary>
    public bool CompleteQuest(int questId, QuestCategory category)
    {
        if (!QuestCompleteAvailable(questId, category) || Data.QuestTemplate.Find(questId) is not { } row || !RewardFits(row))
            return false;

        // QuestCompleteAvailable has just found a claimable record, so this lookup cannot give
        // null.
        var record = RecordOf(row)!;
        var isCampaign = category == QuestCategory.Campaign;
        AudioManager.Instance.PlaySFX(AudioManager.SFX.Success);
        // Hand-ins leave before the reward arrives, because RewardFits counted their slots as
        // free. In the other order the reward might find no room, or be taken back itself when it
        // is also one of the drops.
        if (isCampaign)
            TakeBackDropItems(row);

        PayReward(row);
        if (row.StringId == LastTutorialQuest)
            AnalyticsManager.LogTutorialComplete();

        AnalyticsManager.LogQuestComplete(row.StringId, isCampaign ? "campaign" : "daily");
        // Set before the event check below, whose rows may require this quest to be completed.
        record.State = QuestState.Completed;
        QuestsChanged?.Invoke();
        if (isCampaign)
            GameEventManager.Instance.CheckEventTrigger(GameEventTrigger.QuestComplete, row.StringId);

        return true;
    }

    private static void Announce(QuestDataEntity row)
    {
        UIManager.Instance.ShowQuestDetailPopup(row.StringId);
        var name = Texts.QuestName(row.StringId);
        UIManager.Instance.ShowToast(Texts.Get("NEW_QUEST", ("quest", name)), UIManager.ToastDirection.Top);
    }

    /// <summary>Counts what the player already has towards this quest alone: others keep the progress that they earned.</summary>
    private void CreditEarlierProgress(QuestDataEntity row)
    {
        // With a goal of 10, owning 4 items credits 4, and owning 12 credits 10, which makes the
        // quest claimable at once. An unlearned spell and the other mission types start from zero.
        var earned = row.MissionType switch
        {
            QuestMissionType.GetItem => ItemManager.Instance.GetTotalItemCountByStringId(row.MissionTarget),
            QuestMissionType.LearnSpell when IsLearned(row.MissionTarget) => 1,
            QuestMissionType.LevelUp => Save.Level,
            _ => 0,
        };
        if (earned > 0 && OpenRecordOf(row) is { } record)
            record.Progress = Math.Min(earned, row.MissionGoal);
    }

    private static bool IsLearned(string spellStringId) =>
        Data.SpellTemplate.Find(spellStringId) is { } spell && SpellManager.Instance.IsAlreadyLearned(spell.Id);

    /// <summary>The quest's own drops are handed in first, so the slots that they take count as free.</summary>
    private static bool RewardFits(QuestDataEntity row)
    {
        // A reward that names no item row passes as well, since PayReward then hands out nothing.
        if (row.RewardItem == ItemIds.MagicCircle || Data.ItemTemplate.Find(row.RewardItem) is not { } reward)
            return true;

        var handedIn = row.Category == QuestCategory.Campaign ? DropsOf(row).Select(drop => drop.DropItem).ToList() : [];
        return ItemManager.Instance.CanAddItems(
            [new Item(reward.Id, row.RewardItemCount)],
            leaving: slot => handedIn.Contains(Data.ItemTemplate.Find(slot.Id)?.StringId ?? ""));
    }

    private static void PayReward(QuestDataEntity row)
    {
        // A quest without a reward item or with a count of zero still completes; it just pays
        // nothing.
        if (row.RewardItemCount <= 0 || Data.ItemTemplate.Find(row.RewardItem) is not { } reward)
            return;

        ItemManager.Instance.AddItem(reward.Id, row.RewardItemCount, "quest");

        // A new circle is celebrated by a popup of its own.
        if (reward.Type != ItemType.Arcana)
            UIManager.Instance.ShowRewardGetPopup(reward.Id, row.RewardItemCount);
    }
}
