/*
 * Pictures the boot scene, the lobby and the quest popups. Prepare changes the saved data before a
 * picture's screen is opened, and the open delegate then clicks or waits its way to the wanted
 * state. Entries with an empty delegate picture the scene just as it stands.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>The title, the lobby and the quests.</summary>
public sealed class LobbyScreens : IGalleryScreens
{
    public IEnumerable<GalleryScreen> Screens =>
    [
        new("BootScene", ShowInvitation) { Scene = SceneNames.Boot },
        GalleryScreen.Popup("ForceUpdatePopup") with { Scene = SceneNames.Boot },
        new("LobbyScene", _ => { }),
        new("LobbyScene-NewPlayer", _ => { }) { Prepare = _ => StartAfresh() },
        new("LobbyScene-Rich", ShowPresents) { Prepare = _ => FillWallet() },
        GalleryScreen.Popup("Quests"),
        new("Quests-Daily", game => game.Click("QuestsButton").Click("QUEST_TAB_DAILY")),
        new("Quests-NewPlayer", game => game.Click("QuestsButton")) { Prepare = _ => StartAfresh() },
        new("Quests-Empty", game => game.Click("QuestsButton").Click("QUEST_TAB_DAILY")) { Prepare = _ => FinishDailyQuests() },
        new("QuestDetailPopup", _ => UIManager.Instance.ShowQuestDetailPopup(QuestManager.FirstTutorialQuest)),
    ];

    private static UserData Save => DataManager.Instance.userData;

    // The picture is taken half a blink later, when the words are back.
    private static void ShowInvitation(GameDriver game) =>
        game.RunUntil(() => game.Shows("TITLE_START")).RunUntil(() => !game.Shows("TITLE_START")).Step();

    /// <summary>
    /// Leaves the save as a new player has it, with the first tutorial quest accepted.
    /// </summary>
    private static void StartAfresh()
    {
        // The reset goes first, or it would wipe out the quest accepted next.
        DataManager.Instance.ResetUserData();
        QuestManager.Instance.AcceptQuest(DataManager.Instance.QuestTemplate.Find(QuestManager.FirstTutorialQuest)!.Id);
    }

    /// <summary>
    /// Runs with the lobby already on screen, so the monthly button has to be told to update after
    /// the grant. The mailbox button is simply switched on, with no mail behind it.
    /// </summary>
    private static void ShowPresents(GameDriver game)
    {
        IAPManager.Instance.GrantMonthlyCardDays(1);
        LobbyScene.Instance!.UpdateMonthlyRewardButton();
        LobbyScene.Instance.SetMailboxButtonActive(true);
    }

    private static void FillWallet() => (Save.Gold, Save.Gem) = (GameConstants.MAX_GOLD, GameConstants.MAX_GEM);

    /// <summary>
    /// The quests stay in the list and only their state changes.
    /// </summary>
    private static void FinishDailyQuests() => Save.dailyQuestProgress.ForEach(quest => quest.State = QuestState.Completed);
}
