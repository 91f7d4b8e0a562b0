/*
 * Runs the lobby from entry to exit. Awake claims the instance and builds the widgets, then Start
 * runs Enter, which waits for the save, subscribes to wallet and quest changes and fills in the
 * counters, locks and badges a first time. After that the events keep them current through
 * UpdateWallet and UpdateQuests, while the mailbox and monthly reward buttons change only when
 * their own methods are called. OnDestroy unsubscribes, so that the managers do not call into a
 * lobby that is gone.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.UI;

/// <summary>The village square, where the player is between battles.</summary>
public sealed partial class LobbyScene : Component
{
    /// <summary>Null in every other scene.</summary>
    public static LobbyScene? Instance => Singleton<LobbyScene>.Current;

    private static DataManager Data => DataManager.Instance;
    private static UserData Save => Data.userData;

    /// <summary>
    /// A menu is open if it has no row in the unlock table, if its row names no quest, or if the
    /// quest table lacks that quest. Otherwise the quest must be completed. Missing data therefore
    /// opens a menu rather than locking it.
    /// </summary>
    public static bool IsMenuUnlocked(LobbyMenu menu)
    {
        var lockQuest = Data.MenuUnlockTemplate.Entities.FirstOrDefault(row => row.Menu == menu)?.UnlockQuest;
        return string.IsNullOrEmpty(lockQuest)
            || Data.QuestTemplate.Find(lockQuest) is not { } quest
            || QuestManager.Instance.IsCompletedQuest(quest.Id);
    }

    public void UpdateGold() => goldText.Show(Save.Gold);

    public void UpdateGem() => gemText.Show(Save.Gem);

    public void UpdateEnergy()
    {
        // At the maximum or above it nothing is recharging, so the timer is hidden.
        var recharging = Save.Energy < DEFAULT_MAX_ENERGY;
        energyText.Show(Texts.Fraction(Save.Energy, DEFAULT_MAX_ENERGY));
        energyRechargeTime.SetActive(recharging);
        Log.Info($"에너지 업데이트 - 현재 에너지: {Save.Energy}, 충전 필요 여부: {recharging}");
    }

    /// <summary>While the quest screen is open, the badge speaks only for the tab that is out of sight.</summary>
    public void UpdateQuestDot()
    {
        // With the quest screen closed, the lookup gives null and ?? falls back to asking
        // QuestManager.
        var claimable = UIManager.Instance.FindPopup<Quests>()?.HasClaimableOnOtherTab
            ?? QuestManager.Instance.ExistCompleteAvailableQuest();
        // A ShowQuestDot of 1 lights the dot whatever the quests say.
        questDot.SetActive(Data.ShowQuestDot == 1 || claimable);
        questTracker.Refresh();
    }

    public void UpdateMenuLocks()
    {
        foreach (var (menu, button) in menuButtons)
            button.ShowLock(!IsMenuUnlocked(menu));
        // The tracker has no padlock to show; it merely stops taking clicks.
        questTracker.Interactable = IsMenuUnlocked(LobbyMenu.Quest);
    }

    public void SetMailboxButtonActive(bool show) => mailboxButton.SetActive(show);

    public async void UpdateMailboxButton()
    {
        // Hidden first, so that an earlier result does not stay up during the fetch. The player
        // may leave the lobby before the mails arrive, hence the IsDestroyed check before the
        // button is touched again.
        SetMailboxButtonActive(false);
        var mails = await MailboxManager.FetchUnclaimedMailsAsync();
        if (!IsDestroyed)
            SetMailboxButtonActive(mails.Count > 0);
    }

    public void UpdateMonthlyRewardButton() => monthlyRewardButton.SetActive(IAPManager.Instance.GetUnclaimedMonthlyRewardCount() > 0);

    protected override void Awake()
    {
        if (Singleton.Claim(this))
            Build();
    }

    protected override void Start() => StartRoutine(Enter());

    /// <summary>
    /// This may run before Enter has subscribed, which does no harm: removing a handler that was
    /// never added does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        GameManager.Instance.WalletChanged -= UpdateWallet;
        QuestManager.Instance.QuestsChanged -= UpdateQuests;
    }

    private static void SetCharacter() => Player.Create(Template.Load(Player.TemplatePath)!, Scenery.WorldPositionOf(HeroSpot));

    private static void AnnounceUnlockedStages()
    {
        var game = GameManager.Instance;
        // An id without a stage template still gets its toast, but triggers no event. The list is
        // emptied only after the loop, because it must not change while it is being walked, and
        // emptying it keeps the next visit from announcing the same stages again.
        foreach (var stageId in game.newlyUnlockedStages)
        {
            game.ShowStageUnlockToast(stageId);
            if (Data.StageTemplate.Find(stageId) is { } stage)
                GameEventManager.Instance.CheckEventTrigger(GameEventTrigger.StageUnlock, stage.StringId);
        }

        game.newlyUnlockedStages.Clear();
    }

    /// <summary>
    /// Shows at most one message per visit. If both flags are set, the failed check is reported now
    /// and SaveReadFailed stays set for the next visit. Each flag is cleared as its message is
    /// shown, so the message is not repeated.
    /// </summary>
    private static void ReportFailedSaveCheck()
    {
        if (Data.SaveVerifyFailed)
        {
            Data.SaveVerifyFailed = false;
            UIManager.Instance.ShowMessagePopup(PopupMessageType.SAVE_VERIFY_FAILED);
            return;
        }

        if (!Data.SaveReadFailed)
            return;

        Data.SaveReadFailed = false;
        UIManager.Instance.ShowMessagePopup(PopupMessageType.SAVE_READ_FAILED);
    }

    private IEnumerator<Wait> Enter()
    {
        // Even a wait that is already over lasts a frame, which would show the lobby with its counters blank.
        if (!Data.dataLoadComplete)
            yield return Wait.Until(() => Data.dataLoadComplete);

        // Subscribed only after the load, because both handlers read data that is not there before
        // it.
        GameManager.Instance.WalletChanged += UpdateWallet;
        QuestManager.Instance.QuestsChanged += UpdateQuests;
        GameManager.Instance.playerInfo = playerInfo;
        SetCharacter();
        UpdateWallet();
        GameEventManager.Instance.CheckEventTrigger(GameEventTrigger.EnterLobby);
        GameManager.Instance.SettleSpireWeekly();
        AnnounceUnlockedStages();
        UpdateQuests();
        UpdateMailboxButton();
        UpdateMonthlyRewardButton();
        AdManager.Instance.Initialize();
        // Called on every entry: it does nothing while the store is ready or starting, and gives a
        // failed start another try.
        IAPManager.Instance.Initialize();
        ReportFailedSaveCheck();
        AudioManager.Instance.PlayBGM(AudioManager.BGM.Lobby);
    }

    private void UpdateWallet()
    {
        UpdateGold();
        UpdateGem();
        UpdateEnergy();
    }

    private void UpdateQuests()
    {
        UpdateQuestDot();
        UpdateMenuLocks();
    }
}
