/*
 * Lists the quests in progress on two tabs and claims their rewards. UpdateUI does the redrawing:
 * it refills displayedQuests from the quest manager and rebuilds the rows from it. A row's
 * handlers hold only an index into that list, so the list and the rows must change together. Tab
 * changes, the QuestsChanged event and a claim that is no longer possible lead back to UpdateUI.
 * Build has to run before OnCreated, which uses the tabs made there.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The campaign and daily quests under way, and the place where their rewards are claimed.</summary>
public sealed class Quests : Popup
{
    public const int DAILY_TAB_INDEX = (int)QuestCategory.Daily;

    private const int MostRows = 30;
    private const int TopMargin = 66;

    private readonly TabLock dailyLock = new(QuestManager.DailyLockQuest);
    private readonly Column contents = Ui.Column();
    private readonly Label hintText = Ui.Label();
    private TabStrip tabs = null!;
    private ScrollView scroll = null!;
    private List<QuestDataEntity> displayedQuests = [];

    public int currentTabIndex => tabs.Selected;

    public bool HasClaimableOnOtherTab => HasClaimable(IsDailyTab ? QuestCategory.Campaign : QuestCategory.Daily);

    private static QuestManager Service => QuestManager.Instance;
    private static DataManager Data => DataManager.Instance;
    private bool IsDailyTab => currentTabIndex == DAILY_TAB_INDEX;

    public void ClickTab(int index)
    {
        UiSound.Select();
        // The lock is asked only when the daily tab is the target; while it holds, the selection
        // and the list stay as they were.
        if (index == currentTabIndex || (index == DAILY_TAB_INDEX && !dailyLock.CheckLock()))
            return;

        tabs.Selected = index;
        // Both tabs share this scroll view, so the old offset would carry over to the new list.
        scroll.ScrollY = 0;
        UpdateUI();
        LobbyScene.Instance?.UpdateQuestDot();
    }

    public void ClickQuest(int index)
    {
        UiSound.Select();
        UIManager.Instance.ShowQuestDetailPopup(displayedQuests[index].StringId);
    }

    public void ClickClaim(int index)
    {
        UiSound.Select();
        var quest = displayedQuests[index];
        if (!IsClaimable(quest))
        {
            // The day has turned since the list was drawn.
            UpdateUI();
            return;
        }

        // A refusal is told as a full inventory, and the method leaves before anything is saved.
        if (!Service.CompleteQuest(quest.Id, quest.Category))
        {
            UIManager.Instance.ShowMessagePopup(PopupMessageType.INVENTORY_FULL);
            return;
        }

        // Nothing here calls UpdateUI after a successful claim: a redraw on this path comes
        // through QuestsChanged.
        Data.SaveUserData();
        ShowRewardBeforeStory();
        MarkAsSeen();
    }

    public void ClickReward(int index)
    {
        UiSound.Select();
        if (Data.ItemTemplate.Find(displayedQuests[index].RewardItem) is not { } item)
            return;

        // The box is not the player's yet, so its contents are shown with opening turned off.
        if (item.Type == ItemType.RewardBox)
            UIManager.Instance.ShowPackageDetailPopup(item.Id, canOpen: false);
        else
            UIManager.Instance.ShowItemDetailPopup(item.Id);
    }

    protected override Widget Build()
    {
        // The order must follow the numbers of QuestCategory, because the daily index, the dots
        // and the list all convert between category and tab index.
        tabs = Ui.Tabs(ClickTab, "QUEST_TAB_CAMPAIGN", "QUEST_TAB_DAILY");
        scroll = Ui.Scroll(contents);
        var portrait = Ui.Portrait("Maren");
        var body = Ui.Column(Ui.Row(6, portrait, hintText.Bind(Hint).Growing()), Ui.Column(0, tabs, scroll).Growing());

        // The story gives one quest at a time, so the frame is only as tall as its list. Its top stays put between tabs.
        return Screen("QUESTS_TITLE", body).Anchored(Align.Stretch, Align.Start).Margins(3, TopMargin, 3, 3);
    }

    protected override void OnCreated()
    {
        tabs.Tabs[DAILY_TAB_INDEX].Add(dailyLock);
        Service.QuestsChanged += UpdateUI;
        MarkAsSeen();
        UpdateUI();
    }

    protected override void OnDestroy()
    {
        // Without this the manager's event would keep the closed popup in memory and go on
        // redrawing it.
        Service.QuestsChanged -= UpdateUI;
        if (LobbyScene.Instance is { Object.IsDoomed: false } lobby)
            lobby.UpdateQuestDot();
    }

    private static IEnumerable<QuestDataEntity> InProgress(QuestCategory category) =>
        (category == QuestCategory.Daily ? Service.inProgressDailyQuests : Service.inProgressQuests)
            .Select(id => Data.QuestTemplate.Find(id)!);

    private static bool IsClaimable(QuestDataEntity quest) => Service.QuestCompleteAvailable(quest.Id, quest.Category);

    /// <summary>
    /// Daily quests count only once the daily tab is unlocked; campaign quests need no such check.
    /// </summary>
    private static bool HasClaimable(QuestCategory category) =>
        (category == QuestCategory.Campaign || Service.IsDailyQuestUnlocked()) && InProgress(category).Any(IsClaimable);

    private static void MarkAsSeen()
    {
        Data.ShowQuestDot = 0;
        LobbyScene.Instance?.UpdateQuestDot();
    }

    /// <summary>A claim pays and then goes on with the story, which would otherwise bury the reward under the next quest.</summary>
    private void ShowRewardBeforeStory()
    {
        var popups = UIManager.Instance.popupRoot;
        var opened = popups.Children.SkipWhile(popup => popup != Root).Skip(1);
        // ToList takes a copy first, because SetParent changes the children being walked. If a
        // reward and then a story popup opened above this one, the reward is attached again to the
        // same parent and so comes after the story.
        foreach (var reward in opened.Where(popup => popup.Get<StoryPopup>() is null).ToList())
            reward.SetParent(popups);
    }

    private string Hint() => dailyLock.IsUnlocked
        ? Texts.Get(IsDailyTab ? "QUEST_HINT_DAILY" : "QUEST_HINT_CAMPAIGN")
        : Texts.Get("QUEST_HINT_LOCKED", ("quest", Texts.QuestName(QuestManager.DailyLockQuest)));

    private void UpdateUI()
    {
        // This runs first because the dots and the rows below read the daily list.
        Service.EnsureDailyQuests();
        dailyLock.CheckLock();
        // The hint depends on the tab and the lock, so its bound text has to be worked out again.
        hintText.RefreshTexts();
        foreach (var category in Enum.GetValues<QuestCategory>())
            tabs.Tabs[(int)category].Dot.SetActive(HasClaimable(category));

        // Claimable quests come first, and the sort is stable, so the manager's order holds within
        // each group. The cut comes after the sort: of 35 quests with one claimable, that one and
        // the first 29 others are shown.
        displayedQuests = [.. InProgress((QuestCategory)currentTabIndex).OrderByDescending(IsClaimable).Take(MostRows)];
        contents.DestroyChildren();
        contents.With(displayedQuests.Select(QuestRow));
        if (displayedQuests.Count == 0)
            contents.With(Ui.EmptyNote(IsDailyTab ? "NO_DAILY_QUESTS" : "NO_CAMPAIGN_QUESTS"));
    }

    /// <summary>
    /// The index is the quest's place in displayedQuests, and the three handlers look the quest up
    /// by it when clicked.
    /// </summary>
    private QuestList QuestRow(QuestDataEntity quest, int index)
    {
        var row = new QuestList { OnClick = () => ClickQuest(index) }.Named($"Quest {index}");
        row.claimButton.OnClick = () => ClickClaim(index);
        row.reward.OnClick = () => ClickReward(index);
        // A quest in progress must have a progress record; a null here would throw and stop the
        // redraw.
        row.InitQuestList(quest.StringId, Service.GetQuestProgress(quest.Id, quest.Category)!.Progress, quest.MissionGoal);
        return row;
    }
}
