/*
 * Builds a row with a label above a one-line summary of rewards, and a medal beside them if one is
 * given. The summary is made inside a function, so the rewards must be a sequence that can be
 * enumerated again.
 */
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>What one rank of the guild, or one interval of the spire's floors, pays.</summary>
public sealed class DungeonRankRewardRow : Row
{
    public DungeonRankRewardRow InitRankRewardRow(string rankLabel, IEnumerable<DungeonRewardDataEntity> rewards, Image? medal = null)
    {
        var rankText = Ui.Label(() => rankLabel).Named("Rank");
        var rewardText = Ui.Label(() => BuildRewardSummary(rewards)).Named("Reward");
        Gap = 3;
        return this.On(Theme.Picture("Inset")).Padded(medal is null ? 6 : 2, 2, 2, 2)
            .With(medal, Ui.Column(0, rankText, rewardText).Growing().Anchored(Align.Stretch, Align.Center));
    }

    /// <summary>
    /// Joins name and amount, as in "Ore x4~6, Gem x1"; no rewards give an empty line.
    /// </summary>
    private static string BuildRewardSummary(IEnumerable<DungeonRewardDataEntity> rewards) =>
        string.Join(", ", rewards.Select(row => $"{Texts.ItemName(row.ItemStringId)} {DungeonRewardSlot.AmountOf(row)}"));
}
