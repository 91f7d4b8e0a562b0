/*
 * Fills in the banner and details of a battle result for a spire climb: the floor reached and the
 * best floor, side by side. One test for a new record chooses both the banner and the badge.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>The spire's result: how high this climb went, beside the best one.</summary>
public sealed class SpireBattleResult : BattleResult
{
    /// <summary>
    /// Measured against the best at the run's start, because a saved best that already counted this
    /// climb could not be beaten by it. A tie is no record: from 12, only 13 or more counts.
    /// </summary>
    private static bool IsNewRecord => Battle.SpireFloorReached > Battle.SpireRunStartBest;

    protected override Banner BuildBanner() =>
        IsNewRecord ? BattleBanner.Triumph("SPIRE_RUN_OVER") : BattleBanner.Notice("SPIRE_RUN_OVER");

    protected override Widget BuildDetails() => Ui.Plaque(
        Ui.Grid(
            2,
            Figure("SPIRE_REACHED_FLOOR", Battle.SpireFloorReached, "ReachedFloor"),
            Figure("SPIRE_BEST_FLOOR", DataManager.Instance.userData.spireBestFloor, "BestFloor")),
        IsNewRecord ? NewRecordBadge() : null);

    private static Column Figure(string captionKey, int floor, string name) => Ui.Column(
        0,
        Ui.Note(captionKey).CenterText(),
        Ui.Label(() => Texts.Floor(floor)).Large().CenterText().Named(name));

    private static Row NewRecordBadge() =>
        Ui.Pill(Ui.Glyph("Star"), Ui.Label("SPIRE_NEW_RECORD").Colored(Theme.Accent), Ui.Glyph("Star")).Centered();
}
