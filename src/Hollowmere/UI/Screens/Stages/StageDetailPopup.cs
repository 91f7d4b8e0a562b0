/*
 * Prepares the player's entry into one stage. InitStageDetailPopup must come first, since it sets
 * the stage that everything else reads, and it fills the title, goal, food row and drop preview.
 * The plus and minus buttons change currentFood and repaint through UpdateUI, but nothing is saved
 * or spent until ClickMove, which takes the energy and food and loads the battle scene.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.UI;

/// <summary>Shows what a stage may drop, lets the player pack food for it, and starts its battle.</summary>
public sealed class StageDetailPopup : Popup
{
    private const int DROP_PREVIEW_MIN_GRADE = 3;
    private const int DROP_PREVIEW_MAX_SLOTS = 10;
    /// <summary>
    /// The most food that one battle can take, however much the player owns.
    /// </summary>
    private const int MostFood = 10;

    private readonly Banner banner = new();
    private readonly Label goalText = Ui.Label().CenterText().Named("Goal");
    private readonly SlotGrid dropContents = Ui.SlotGrid(5).Named("Drops");
    private readonly Column dropPreview = Ui.Column();
    private readonly Label timeText = Ui.Label().Named("Time");
    private readonly CostLabel energyText = Ui.Cost(ItemIds.Energy).Named("EnergyCost");
    private readonly StageItemList foodRow;
    private StageDataEntity stage = null!;
    private int currentFood;

    public StageDetailPopup() => foodRow = new StageItemList(ClickMinus, ClickPlus).Named("Food");

    private static DataManager Data => DataManager.Instance;
    private static int FoodOwned => ItemManager.Instance.GetTotalItemCountByStringId(ItemIds.Food);

    /// <summary>
    /// Relies on the player having a record for the stage. Stages.ClickStage checks for one before
    /// it opens this popup.
    /// </summary>
    private Stage Record => Data.userData.FindStage(stage.Id)!;

    public void InitStageDetailPopup(int stageId)
    {
        stage = Data.StageTemplate.Find(stageId)!;
        // The amount packed last time is the starting point, cut to what is left: 5 remembered and
        // 2 owned gives 2.
        currentFood = Math.Min(Record.Food, FoodOwned);
        Frame.Title.Bind(() => Stages.TitleOf(stage));
        banner.Show(stage.Background);
        energyText.Show(stage.EnergyCost);
        ShowGoal();
        UpdateUI();
        InitDropPreview();
    }

    protected override Widget Build() => Card(
        null,
        Ui.Column(
            banner,
            goalText,
            dropPreview.With(Ui.Heading("STAGE_DROPS"), Ui.Inset(dropContents)),
            Ui.Heading("STAGE_TIME", Ui.Pill(Ui.Glyph("Clock"), timeText)),
            foodRow,
            Ui.Note(() => Texts.Get("STAGE_FOOD_HINT", ("seconds", TIME_EXTEND_PER_FOOD))).CenterText()),
        Ui.MainButton("BTN_ENTER", ClickMove).WithCost(energyText));

    /// <summary>
    /// Takes a comma-separated list, trims each name and skips blanks, so "a, ,b" adds a and b. An
    /// empty list adds nothing.
    /// </summary>
    private static void AddMonsters(HashSet<string> monsters, string names) =>
        monsters.UnionWith(names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));

    // A victory alone opens nothing, which a new player cannot guess.
    private void ShowGoal()
    {
        // With a goal of 50 and 48 done, the text asks for 2 more. At zero or below the line is
        // hidden.
        var killsLeft = stage.MaxProgress - Record.Progress;
        goalText.Bind(() => Texts.Get("STAGE_GOAL", ("count", killsLeft))).SetActive(killsLeft > 0);
    }

    private void UpdateUI()
    {
        foodRow.InitStageItemList(ItemIds.Food, currentFood);
        // Every piece of food adds the same number of seconds to the base time, so this must run
        // again whenever currentFood changes.
        timeText.Text = Texts.MinutesAndSeconds(DEFAULT_STAGE_TIME + TIME_EXTEND_PER_FOOD * currentFood);
    }

    private void InitDropPreview()
    {
        // A set, because the same monster may be named in several of the stage's groups.
        var monsters = new HashSet<string>();
        foreach (var names in new[] { stage.BudgetLowMonster, stage.BudgetMiddleMonster, stage.BudgetHighMonster, stage.BossMonster })
            AddMonsters(monsters, names);

        // Drops whose item has no row fall out at OfType. Distinct comes before Take so that an
        // item dropped by several monsters fills only one of the 10 slots. Equipment passes at any
        // grade, other items from grade 3, and ties in grade are settled by id to keep the order
        // steady.
        var items = Data.StageDropTemplate.Entities
            .Where(drop => monsters.Contains(drop.MonsterStringId))
            .Select(drop => Data.ItemTemplate.Find(drop.ItemStringId))
            .OfType<ItemDataEntity>()
            .Distinct()
            .Where(item => ItemManager.IsEquipType(item.Type) || item.Grade >= DROP_PREVIEW_MIN_GRADE)
            .OrderByDescending(item => item.Grade)
            .ThenBy(item => item.Id)
            .Take(DROP_PREVIEW_MAX_SLOTS)
            .ToList();

        // Hides the heading along with the grid when no drop qualifies.
        dropPreview.SetActive(items.Count > 0);
        dropContents.Show(
            items.Count,
            (slot, index) => slot.InitInventorySlot(items[index].Id, 1),
            index => UIManager.Instance.ShowItemDetailPopup(items[index].Id));
    }

    private void ClickPlus()
    {
        UiSound.Select();
        // The limit is the smaller of 10 and the amount owned, so with 4 owned the fifth click
        // changes nothing.
        if (currentFood >= Math.Min(MostFood, FoodOwned))
            return;

        currentFood++;
        UpdateUI();
    }

    private void ClickMinus()
    {
        UiSound.Select();
        if (currentFood <= 0)
            return;

        currentFood--;
        UpdateUI();
    }

    private void ClickMove()
    {
        UiSound.Select();
        // Checked before anything is changed, so a refused entry costs nothing and leaves the
        // popup open.
        if (Data.userData.Energy < stage.EnergyCost)
        {
            UIManager.Instance.ShowMessagePopup(PopupMessageType.NOT_ENOUGH_ENERGY);
            return;
        }

        var game = GameManager.Instance;
        game.ConsumeEnergy(stage.EnergyCost, "stage_entry");
        game.ClearDungeonContext();
        game.currentStage = stage.Id;
        // Remembered as the starting amount for the next visit to this stage.
        Record.Food = currentFood;
        ItemManager.Instance.RemoveItemByStringId(ItemIds.Food, currentFood);
        // Comes last, after the costs are taken and the stage is set for the battle.
        Scene.Current.Load(SceneNames.Battle);
    }
}
