/*
 * Puts today's bonus items under the difficulty tabs. The list is built once in OnInit, since it
 * depends on the dungeon and not on the difficulty.
 */
namespace Hollowmere.UI;

/// <summary>The quarry's door, which tells what is plentiful today.</summary>
public sealed class DungeonQuarryDetailPopup : DungeonDifficultyPopup
{
    private readonly Column bonusItemContents = Ui.Column(2).Named("Bonus");

    protected override Widget BuildDetails() =>
        Ui.Column(0, DifficultyButtons, Ui.Inset(Ui.Heading("DUNGEON_TODAY_BONUS"), bonusItemContents));

    protected override void OnInit()
    {
        // Restores the stored difficulty; without it the tabs would not show the last choice.
        base.OnInit();
        BuildTodayBonus();
    }

    private void BuildTodayBonus()
    {
        var today = Data.GetTodayRotations(dungeonData.StringId);
        bonusItemContents.With(today.Count == 0
            ? [Ui.Note("DUNGEON_NO_BONUS")]
            : today.Select(row => new DungeonBonusItemSlot().InitBonusItemSlot(row.BonusItem, row.BonusMultiplier)));
    }
}
