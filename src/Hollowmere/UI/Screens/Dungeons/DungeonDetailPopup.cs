/*
 * Shows a dungeon's card and guards the way in. InitDungeonDetailPopup loads the row, binds the
 * name, banner and rules, then calls OnInit for content that is set once and UpdateUI for what may
 * change with the difficulty. Subclasses supply BuildDetails and can override the hooks; the key
 * from GetSelectedDifficulty picks the row that gives the required level. A click must pass the
 * energy, entry and level checks, in that order, before EnterDungeon runs.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The door of a dungeon: its cost, today's entries and its level lock. Each dungeon adds its own rewards.</summary>
public abstract class DungeonDetailPopup : Popup
{
    // Less than other cards leave, so that the rewards of a rank fit on one line in every language.
    private const int DoorMargin = 7;

    private readonly Banner banner = new();
    private readonly Label rulesText = Ui.Label().CenterText();
    private readonly Label dailyLimitText = Ui.Digits().Padded(1, 3).Named("DailyLimit");
    private readonly CostLabel energyText = Ui.Cost(ItemIds.Energy).Named("EnergyCost");
    private readonly Label enterReqLevelText = Ui.Label().Named("RequiredLevel");
    private readonly Row enterLock = Ui.Row(2, Ui.Glyph("Lock"));
    private readonly TextButton enterButton = Ui.MainButton("BTN_ENTER");

    protected static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Null until InitDungeonDetailPopup has run, so Rewards and the entry counts must not be read
    /// before that.
    /// </summary>
    protected DungeonDataEntity dungeonData { get; private set; } = null!;

    /// <summary>
    /// A lazy query, which filters the whole table again each time it is enumerated.
    /// </summary>
    protected IEnumerable<DungeonRewardDataEntity> Rewards =>
        Data.DungeonRewardTemplate.Entities.Where(row => row.DungeonStringId == dungeonData.StringId);

    /// <summary>
    /// Held at 0 when the count passes the limit: 4 entries against a limit of 3 leave 0, not -1.
    /// </summary>
    private int EntriesLeft => Math.Max(0, dungeonData.DailyLimit - Data.GetDungeonDailyCount(dungeonData.StringId));
    /// <summary>
    /// A negative limit means no limit, while 0 is a real limit that leaves no entries.
    /// </summary>
    private bool HasDailyLimit => dungeonData.DailyLimit >= 0;

    public void InitDungeonDetailPopup(int dungeonId)
    {
        dungeonData = Data.DungeonTemplate.Find(dungeonId)!;
        Frame.Title.Bind(TextTables.DungeonName, dungeonData.StringId);
        banner.Show(dungeonData.StringId);
        rulesText.Bind(TextTables.Localization, $"DUNGEON_RULES_{dungeonData.StringId}");
        enterButton.OnClick = ClickEnter;
        // OnInit must come first, as DungeonDifficultyPopup restores the chosen tab there and
        // UpdateUI reads it.
        OnInit();
        UpdateUI();
    }

    protected sealed override Widget Build() => Card(
        null,
        Ui.Column(
            banner,
            Ui.BareScroll(Ui.Column(rulesText, BuildDetails())),
            Ui.Fact("DUNGEON_ENTRIES", Ui.Pill(dailyLimitText))),
        enterButton.WithIcon(enterLock.With(enterReqLevelText)).WithCost(energyText))
        .MarginAround(DoorMargin);

    /// <summary>What is particular to the dungeon, between its rules and its entries.</summary>
    protected abstract Widget BuildDetails();

    protected virtual void OnInit() { }

    protected virtual void OnUpdateUI() { }

    /// <summary>
    /// The difficulty key for dungeons that offer no choice; it is matched against the difficulty
    /// table and passed to the battle.
    /// </summary>
    protected virtual string GetSelectedDifficulty() => "Scale";

    protected virtual void EnterDungeon() => StartDungeonBattle();

    protected IEnumerable<DungeonRewardDataEntity> RewardsOf(string key) => Rewards.Where(row => row.Difficulty == key);

    protected void UpdateUI()
    {
        energyText.Show(dungeonData.EnergyCost);
        UpdateDailyLimitText();
        OnUpdateUI();
        UpdateEnterLock();
    }

    /// <summary>
    /// A dungeon with no row for this difficulty gets level 0.
    /// </summary>
    private int GetRequiredLevel(string difficulty) => Data.DungeonDifficultyTemplate.Entities
        .FirstOrDefault(row => row.DungeonStringId == dungeonData.StringId && row.Difficulty == difficulty)?.RecommendedLevel ?? 0;

    private void UpdateDailyLimitText()
    {
        dailyLimitText.Text = HasDailyLimit ? $"{Texts.Number(EntriesLeft)}/{Texts.Number(dungeonData.DailyLimit)}" : "∞";
        dailyLimitText.Color = HasDailyLimit && EntriesLeft == 0 ? Theme.Bad : Theme.Text;
    }

    private void UpdateEnterLock()
    {
        var requiredLevel = GetRequiredLevel(GetSelectedDifficulty());
        var locked = Data.userData.Level < requiredLevel;
        enterReqLevelText.Text = Texts.Level(requiredLevel);
        enterLock.SetActive(locked);
        // The lock with its level and the caption with its cost take turns on the button, so just
        // one pair shows at a time.
        enterButton.Caption.SetActive(!locked);
        energyText.SetActive(!locked);
        enterButton.Interactable = !locked;
    }

    private void ClickEnter()
    {
        if (Data.userData.Energy < dungeonData.EnergyCost)
            UIManager.Instance.ShowMessagePopup(PopupMessageType.NOT_ENOUGH_ENERGY);
        else if (CanEnter())
            EnterDungeon();
    }

    /// <summary>
    /// Tells the player the reason for a refusal: a message for spent entries, a toast for the
    /// level. The level is computed afresh and not taken from the button's state.
    /// </summary>
    private bool CanEnter()
    {
        if (HasDailyLimit && EntriesLeft == 0)
        {
            UIManager.Instance.ShowMessagePopup(PopupMessageType.DAILY_LIMIT_REACHED);
            return false;
        }

        var requiredLevel = GetRequiredLevel(GetSelectedDifficulty());
        if (Data.userData.Level >= requiredLevel)
            return true;

        UIManager.Instance.ShowToast(Texts.Get("DUNGEON_LEVEL_LOCKED_TOAST", ("level", requiredLevel)));
        return false;
    }

    private void StartDungeonBattle()
    {
        // Energy is spent here and not in ClickEnter, so an override of EnterDungeon that does not
        // call the base has to charge for itself.
        GameManager.Instance.ConsumeEnergy(dungeonData.EnergyCost, "dungeon_entry");
        GameManager.Instance.EnterDungeonBattle(dungeonData.Id, GetSelectedDifficulty());
    }
}
