/*
 * Shows the range of gold for the selected difficulty. The text is set in OnUpdateUI and not in
 * OnInit, so it changes with each tab.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>The vault's door, which tells how much gold the chosen difficulty pays.</summary>
public sealed class DungeonGoldDetailPopup : DungeonDifficultyPopup
{
    private readonly Label goldRewardText = Ui.Label().Colored(Theme.Accent).Growing().Named("GoldReward");

    protected override Widget BuildDetails() => Ui.Column(
        0,
        DifficultyButtons,
        Ui.Inset(
            Ui.Heading("DUNGEON_CLEAR_REWARD"),
            Ui.Row(Ui.Image(ItemManager.Instance.GetItemIcon(ItemIds.Gold)), goldRewardText)));

    /// <summary>
    /// Takes the first gold row under the selected key; other rewards are ignored, and "-" stands
    /// when there is no such row.
    /// </summary>
    protected override void OnUpdateUI() =>
        goldRewardText.Text = RewardsOf(GetSelectedDifficulty()).FirstOrDefault(row => row.ItemStringId == ItemIds.Gold) is { } gold
            ? Texts.Get("GOLD_AMOUNT_FORMAT", ("amount", $"{Texts.Amount(gold.MinAmount)}~{Texts.Amount(gold.MaxAmount)}"))
            : "-";
}
