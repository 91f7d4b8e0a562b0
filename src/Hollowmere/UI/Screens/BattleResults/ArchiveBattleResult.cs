namespace Hollowmere.UI;

/// <summary>The archive's result, which tells whether its keeper fell in time.</summary>
public sealed class ArchiveBattleResult : BattleResult
{
    protected override Banner BuildBanner() => Battle.DungeonCleared ? base.BuildBanner() : TimeUp();

    protected override Widget BuildDetails() => Ui.Label(Battle.DungeonCleared ? "ARCHIVE_CLEARED" : "ARCHIVE_FAILED").CenterText();
}
