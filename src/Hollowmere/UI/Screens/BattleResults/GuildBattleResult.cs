/*
 * Fills in the banner and details of a battle result for a guild dungeon, setting the rank's
 * picture beside its label, the clear time and the hits.
 */
namespace Hollowmere.UI;

/// <summary>The guild's result: the rank, and the time and hits that earned it.</summary>
public sealed class GuildBattleResult : BattleResult
{
    protected override Banner BuildBanner() => Battle.DungeonCleared ? BattleBanner.Triumph("GUILD_CLEARED") : TimeUp();

    protected override Widget BuildDetails()
    {
        // Without a rank the first key stands in, since the label, the picture's path and the
        // picture's name are all made from it.
        var rank = Battle.DungeonRank ?? DungeonGuildDetailPopup.RankKeys[0];
        var figures = Ui.Column(
            2,
            Ui.Label(() => DungeonGuildDetailPopup.RankLabel(rank)).Large().Named("Rank"),
            Ui.Fact("GUILD_CLEAR_TIME", Ui.Label(() => Texts.MinutesAndSeconds((int)Battle.DungeonClearSeconds)).Named("ClearTime")),
            Ui.Fact("GUILD_HITS", Ui.Label(() => Texts.Number(Battle.DungeonHitCount)).Named("HitCount")));
        return Ui.Plaque(Ui.Row(8, Ui.Image($"UI/Ranks/{rank}").Zoomed(2).Named(rank), figures.Growing()));
    }
}
