/*
 * Lays out one reward as icon, name, amount and chance. DungeonRankRewardRow calls AmountOf too,
 * so a change to its format shows in both lists.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>One reward of a dungeon, with its amount and its chance.</summary>
public sealed class DungeonRewardSlot : Row
{
    /// <summary>
    /// A fixed width keeps the percentages aligned from row to row.
    /// </summary>
    private const int ChanceWidth = 34;

    public DungeonRewardSlot InitRewardSlot(DungeonRewardDataEntity reward)
    {
        // DropRate is a fraction of one, so 0.25 shows as 25%. A guaranteed reward shows 100%
        // whatever its rate, and a rate such as 0.004 rounds to 0%.
        var percent = reward.Guaranteed ? 100 : (int)MathF.Round(reward.DropRate * 100);
        var guaranteeText = Ui.Label(() => $"{Texts.Number(percent)}%").Colored(reward.Guaranteed ? Theme.Good : Theme.Accent);
        Gap = Theme.Gap;
        return this.With(
            Ui.Image(ItemManager.Instance.GetItemIcon(reward.ItemStringId)),
            Ui.Label(() => Texts.ItemName(reward.ItemStringId)).Growing(),
            Ui.Note(() => AmountOf(reward)),
            guaranteeText.RightText().Wide(ChanceWidth));
    }

    /// <summary>"x4", or "x4~6" for a range.</summary>
    public static string AmountOf(DungeonRewardDataEntity reward) => reward.MinAmount == reward.MaxAmount
        ? $"x{Texts.Number(reward.MinAmount)}"
        : $"x{Texts.Number(reward.MinAmount)}~{Texts.Number(reward.MaxAmount)}";
}
