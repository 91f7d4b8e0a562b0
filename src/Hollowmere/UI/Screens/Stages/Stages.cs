/*
 * Lists stages or dungeons and opens the detail popup of the one clicked. OnCreated attaches the
 * lock to the dungeon tab and then opens the stage tab through ClickTab, which rebuilds the whole
 * list whenever the tab really changes. Rows aren't refreshed in between; only the energy label
 * is, from Update. A stage is open when the player has a record for it, a dungeon when the
 * player's level is high enough.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.UI;

/// <summary>The way into battle: the campaign's stages on one tab and the dungeons on the other.</summary>
public sealed class Stages : Popup
{
    /// <summary>
    /// The tab numbers follow the order of the keys given to Ui.Tabs in the constructor.
    /// </summary>
    private const int TAB_STAGE = 0;
    private const int TAB_DUNGEON = 1;
    public const string DungeonLockQuest = "ShoreQuest3";

    private readonly TabStrip tabs;
    private readonly ScrollView list;
    private readonly Column contents = Ui.Column(2);
    private readonly CostLabel currentEnergyText = Ui.Cost(ItemIds.Energy).OnPill().Named("CurrentEnergy");
    private TabLock dungeonLock = null!;
    /// <summary>
    /// Differs from any amount of zero or more, so the first UpdateEnergy fills the label.
    /// </summary>
    private int lastEnergy = -1;
    /// <summary>
    /// Matches no tab, so the first ClickTab isn't taken for a click on the open one.
    /// </summary>
    private int currentTabIndex = -1;

    public Stages()
    {
        tabs = Ui.Tabs(ClickTab, "TAB_STAGE", "TAB_DUNGEON");
        list = Ui.Scroll(contents).Named("List");
    }

    private static DataManager Data => DataManager.Instance;

    /// <summary>A stage's number and name: "3. Whistling Reeds".</summary>
    public static string TitleOf(StageDataEntity stage) =>
        $"{Texts.Number(Data.StageTemplate.IndexOf(stage.Id) + 1)}. {Texts.StageName(stage.StringId)}";

    protected override Widget Build() => Screen(
        "STAGES_TITLE",
        Ui.Column(0, Ui.Row(tabs.Growing(), currentEnergyText), list));

    protected override void OnCreated()
    {
        // Must be set before the dungeon tab can be clicked, because IsTabUnlocked asks it.
        dungeonLock = tabs.Tabs[TAB_DUNGEON].Add(new TabLock(DungeonLockQuest));
        ClickTab(TAB_STAGE);
        UpdateEnergy();
    }

    protected override void Update() => UpdateEnergy();

    /// <summary>
    /// Gives -1 for a stage without a record or without a goal, and the row then shows no
    /// percentage. Rounding means 199 of 200 already reads 100, so a cleared stage has to be
    /// recognised by its counts.
    /// </summary>
    private static int PercentOf(StageDataEntity stage, Stage? record) => record is null || stage.MaxProgress < 1
        ? -1
        : Math.Clamp((int)MathF.Round(record.Progress * 100f / stage.MaxProgress), 0, 100);

    private static Banner RegionBanner(string region, bool locked)
    {
        var name = Ui.Label($"REGION_{region}").Colored(locked ? Theme.Muted : Theme.Accent);
        return new Banner { Tint = StageList.ShadeOf(locked) }.Show(region)
            .With(Ui.Pill(name).Padded(6, 1).Anchored(Align.Start, Align.End).Margins(left: 3, bottom: 3));
    }

    /// <summary>
    /// The lowest recommended level among the dungeon's difficulties. The cast to a nullable int
    /// makes Min return null instead of throwing when there are no rows, and the level is then 0.
    /// </summary>
    private static int GetDungeonUnlockLevel(string dungeonStringId) => Data.DungeonDifficultyTemplate.Entities
        .Where(row => row.DungeonStringId == dungeonStringId)
        .Min(row => (int?)row.RecommendedLevel) ?? 0;

    private static bool IsDungeonLocked(DungeonDataEntity dungeon, out int requiredLevel)
    {
        requiredLevel = GetDungeonUnlockLevel(dungeon.StringId);
        return Data.userData.Level < requiredLevel;
    }

    private static void ClickStage(StageDataEntity stage)
    {
        if (Data.userData.FindStage(stage.Id) is not null)
            UIManager.Instance.ShowStageDetailPopup(stage.Id);
    }

    private static void ClickDungeon(DungeonDataEntity dungeon)
    {
        // A locked dungeon answers with a sound only.
        if (IsDungeonLocked(dungeon, out _))
            UiSound.Select();
        else
            UIManager.Instance.ShowDungeonDetailPopup(dungeon.Id);
    }

    /// <summary>
    /// The lock is consulted for the dungeon tab alone, and a true result lets the click through.
    /// </summary>
    private bool IsTabUnlocked(int index) => index != TAB_DUNGEON || dungeonLock.CheckLock();

    private void ClickTab(int index)
    {
        UiSound.Select();
        // The lock is asked first, so a refused click leaves the selected tab and its list as they
        // were.
        if (!IsTabUnlocked(index) || index == currentTabIndex)
            return;

        tabs.Selected = currentTabIndex = index;
        RebuildList();
    }

    private void RebuildList()
    {
        contents.DestroyChildren();
        list.ScrollToTop();
        if (currentTabIndex == TAB_DUNGEON)
            BuildDungeonList();
        else
            BuildStageList();
    }

    private void BuildStageList()
    {
        string? region = null;
        StageList? furthest = null;
        foreach (var (index, stage) in Data.StageTemplate.Entities.Index())
        {
            var record = Data.userData.FindStage(stage.Id);
            // A banner is added whenever the background differs from the row before, so a region's
            // stages must be neighbours in the table to share one. The banner is dimmed if the
            // first stage of that run has no record.
            if (stage.Background != region)
                contents.AddChild(RegionBanner(stage.Background, locked: record is null));
            region = stage.Background;

            var row = contents.AddChild(new StageList { OnClick = () => ClickStage(stage) }.Named($"Stage {index}"));
            // Without a record the comparison is with null and gives false, so a locked stage
            // never counts as cleared.
            row.InitStageList(TitleOf(stage), record is null, PercentOf(stage, record), record?.Progress >= stage.MaxProgress);
            // Overwritten on each pass, which leaves the last stage in table order that has a
            // record.
            if (record is not null)
                furthest = row;
        }

        // The player nearly always wants the newest stage, which may be a long way down.
        if (furthest is null)
            return;
        furthest.Chosen = true;
        // The distance between the two centres brings the row to the middle: a row at 500 in a
        // list centred on 200 scrolls by 300. RebuildList has already returned the list to the
        // top, where this offset starts.
        list.ScrollY = furthest.Bounds.Center.Y - list.Bounds.Center.Y;
    }

    private void BuildDungeonList()
    {
        foreach (var (index, dungeon) in Data.DungeonTemplate.Entities.Index())
        {
            var row = contents.AddChild(new StageList { OnClick = () => ClickDungeon(dungeon) }.Named($"Dungeon {index}"));
            // Arguments are evaluated from left to right, so level is set by the lock check before
            // it is passed on.
            row.InitDungeonList(dungeon.StringId, IsDungeonLocked(dungeon, out var level), level);
        }
    }

    private void UpdateEnergy()
    {
        // Update calls this again and again, so the text is built only when the amount has
        // changed.
        if (Data.userData.Energy == lastEnergy)
            return;

        lastEnergy = Data.userData.Energy;
        currentEnergyText.Show(Texts.Fraction(lastEnergy, DEFAULT_MAX_ENERGY));
    }
}
