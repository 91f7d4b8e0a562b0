/*
 * Lists one row per rank, filled once in OnInit because nothing on this card changes them. Each
 * rank key does three jobs: it selects the rewards by their Difficulty, names the medal's picture
 * and yields the label.
 */
namespace Hollowmere.UI;

/// <summary>The guild's door, which lists the pay for each rank.</summary>
public sealed class DungeonGuildDetailPopup : DungeonDetailPopup
{
    private const string RankPrefix = "Rank";

    private readonly Column rankRewardContents = Ui.Column(2).Named("Rewards");

    /// <summary>From the lowest rank to the highest.</summary>
    public static IReadOnlyList<string> RankKeys { get; } = ["RankC", "RankB", "RankA", "RankS"];

    /// <summary>
    /// "RankS" loses its prefix and becomes a coloured "Rank S". "RankC" falls through to the grey
    /// default, as does a key without the prefix, which is kept whole.
    /// </summary>
    public static string RankLabel(string rankKey)
    {
        var rank = rankKey.StartsWith(RankPrefix, StringComparison.Ordinal) ? rankKey[RankPrefix.Length..] : rankKey;
        var color = rank switch { "S" => "#ffe00d", "A" => "#d24dff", "B" => "#3cd2ff", _ => "#cccccc" };
        return $"<color={color}>Rank {rank}</color>";
    }

    protected override Widget BuildDetails() => Ui.Column(Ui.Heading("DUNGEON_RANK_REWARDS"), rankRewardContents);

    protected override void OnInit() => rankRewardContents.With(RankKeys.Select(
        key => new DungeonRankRewardRow().InitRankRewardRow(RankLabel(key), RewardsOf(key), Ui.Image($"UI/Ranks/{key}"))));
}
