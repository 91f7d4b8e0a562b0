/*
 * Shows the best floor, the time to the weekly reset and the pay for each interval of floors.
 * OnInit sets the floor and the rewards once, then starts a routine that rewrites the countdown
 * every second. The rewards use the same row as the guild's ranks, without a medal.
 */
using System.Globalization;

namespace Hollowmere.UI;

/// <summary>The spire's door: the best floor so far, what the floors pay, and when they pay again.</summary>
public sealed class DungeonSpireDetailPopup : DungeonDetailPopup
{
    private const float CountdownInterval = 1;

    private readonly Label bestFloorText = Ui.Label().Colored(Theme.Accent).Named("BestFloor");
    private readonly Label weeklyResetText = Ui.Label().Named("WeeklyReset");
    private readonly Column floorRewardContents = Ui.Column(2).Named("Rewards");

    protected override Widget BuildDetails() => Ui.Column(
        Ui.Panel(Ui.Fact("SPIRE_BEST_FLOOR", bestFloorText), Ui.Fact("SPIRE_WEEKLY_RESET", weeklyResetText))
            .Spaced(1),
        floorRewardContents);

    protected override void OnInit()
    {
        bestFloorText.Text = Data.userData.spireBestFloor > 0 ? Texts.Floor(Data.userData.spireBestFloor) : "-";
        BuildFloorRewards();
        StartRoutine(CountdownLoop());
    }

    /// <summary>
    /// The first matching arm wins, so the limits run from high to low: 60 takes the colour of 50,
    /// though it also passes 25 and 10. An interval of 1 reads as every floor.
    /// </summary>
    private static string FloorLabel(int interval)
    {
        var color = interval switch
        {
            >= 100 => "#ffe00d",
            >= 50 => "#d24dff",
            >= 25 => "#4dff88",
            >= 10 => "#3cd2ff",
            _ => "#cccccc",
        };
        var text = interval < 2 ? Texts.Get("SPIRE_EVERY_FLOOR") : Texts.Get("SPIRE_EVERY_N_FLOORS", ("floors", interval));
        return $"<color={color}>{text}</color>";
    }

    /// <summary>
    /// Drops rules whose interval is not positive or whose RewardKey matches no reward of this
    /// dungeon, then lists the shortest interval first.
    /// </summary>
    private void BuildFloorRewards() => floorRewardContents.With(Data.DungeonSpireFloorRewardTemplate.Entities
        .Where(rule => rule.IntervalFloor > 0 && RewardsOf(rule.RewardKey).Any())
        .OrderBy(rule => rule.IntervalFloor)
        .Select(rule => new DungeonRankRewardRow().InitRankRewardRow(FloorLabel(rule.IntervalFloor), RewardsOf(rule.RewardKey))));

    /// <summary>
    /// Updates before it waits, so the label need not stay empty for the first second. It has no
    /// end of its own.
    /// </summary>
    private IEnumerator<Wait> CountdownLoop()
    {
        while (true)
        {
            UpdateWeeklyResetText();
            yield return Wait.Seconds(CountdownInterval);
        }
    }

    private void UpdateWeeklyResetText()
    {
        var left = Data.GetTimeUntilWeeklyReset();
        // The format prints only the hours within the day, so 2 days and 3 hours give "03:00:00"
        // and the days must be added apart.
        var time = left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        weeklyResetText.Text = left.Days == 0 ? time : Texts.Get("SPIRE_RESET_DAYS", ("days", left.Days), ("time", time));
    }
}
