/*
 * Works out days and weeks from the game clock and keeps the daily counters for ads, shop
 * purchases and dungeon entries. Each group stores in userData the UTC day of its last reset, and
 * its Ensure method clears it when that day is not today. Shop and dungeon counts are reached
 * through TodaysPurchase and TodaysEntries, which reset first. The ad count has no such accessor
 * here, so EnsureAdDailyReset has to run before it is used.
 */
using System.Globalization;
using Hollowmere.Data;

namespace Hollowmere.Core;

// Daily counters reset on their first use of a new day rather than at midnight. Their callers save.
public sealed partial class DataManager
{
    private const int DaysPerWeek = 7;

    /// <summary>The UTC day of 5 January 1970, on which week 0 starts.</summary>
    private const int FirstMonday = 4;

    public bool IsMonthlyCardActive => GameTime.UtcNow.Ticks < userData.MonthlyCardExpireTimeTicks;

    /// <summary>"Sun" to "Sat" on the player's own calendar, unlike every limit, which follows UTC.</summary>
    public static string GetTodayDayOfWeekKey() =>
        TimeZoneInfo.ConvertTimeFromUtc(GameTime.UtcNow, App.Current.Clock.LocalTimeZone)
            .ToString("ddd", CultureInfo.InvariantCulture);

    public int GetCurrentUtcDay() => (GameTime.UtcNow.Date - DateTime.UnixEpoch).Days;

    /// <summary>
    /// Days 4 to 10 give week 0 and day 11 gives week 1. Floor matters before the first Monday: day
    /// 3 gives -1, where integer division would give 0.
    /// </summary>
    public int GetCurrentWeekIndex() => (int)Math.Floor((GetCurrentUtcDay() - FirstMonday) / (double)DaysPerWeek);

    /// <summary>
    /// At noon on day 12, in week 1, the next week starts on day 4 + 2 * 7 = 18, which leaves 5.5
    /// days.
    /// </summary>
    public TimeSpan GetTimeUntilWeeklyReset() =>
        TimeSpan.FromDays(FirstMonday + (GetCurrentWeekIndex() + 1) * DaysPerWeek) - (GameTime.UtcNow - DateTime.UnixEpoch);

    public TimeSpan GetMonthlyCardRemaining() =>
        IsMonthlyCardActive ? TimeSpan.FromTicks(userData.MonthlyCardExpireTimeTicks - GameTime.UtcNow.Ticks) : TimeSpan.Zero;

    public List<DungeonRotationDataEntity> GetTodayRotations(string? dungeonStringId)
    {
        // The rotation changes at the player's local midnight, whereas entry counts reset by the
        // UTC day.
        var today = GetTodayDayOfWeekKey();
        return DungeonRotationTemplate.Entities
            .Where(row => row.DungeonStringId == dungeonStringId && row.DayOfWeek == today)
            .ToList();
    }

    public void EnsureAdDailyReset()
    {
        var today = GetCurrentUtcDay();
        // Tests for a different day, not a later one, so a clock that moves back also resets the
        // count.
        if (today != userData.LastAdResetUtcDay)
        {
            userData.EnergyAdClaimCountToday = 0;
            userData.LastAdResetUtcDay = today;
        }
    }

    public void EnsureShopDailyReset()
    {
        var today = GetCurrentUtcDay();
        if (today != userData.LastShopResetUtcDay)
        {
            userData.shopDailyPurchases.Clear();
            userData.LastShopResetUtcDay = today;
        }
    }

    public void EnsureDungeonDailyReset()
    {
        var today = GetCurrentUtcDay();
        if (today != userData.LastDungeonResetUtcDay)
        {
            userData.dungeonDailyEntries.Clear();
            userData.LastDungeonResetUtcDay = today;
        }
    }

    /// <summary>
    /// Even this read can clear the stored purchases, when it is the first use of a new day.
    /// </summary>
    public int GetShopDailyPurchasedCount(string key) => TodaysPurchase(key)?.Count ?? 0;

    public int GetDungeonDailyCount(string dungeonStringId) => TodaysEntries(dungeonStringId)?.Count ?? 0;

    public void AddShopDailyPurchase(string key, int count)
    {
        // Zero and negative counts are ignored, so a day's total can only grow.
        if (count <= 0)
            return;

        if (TodaysPurchase(key) is { } purchase)
        {
            purchase.Count = Saturating.Add(purchase.Count, count);
            return;
        }

        // The lookup above has already done the daily reset, so the new entry joins today's list
        // and is not cleared with the old one.
        userData.shopDailyPurchases.Add(new ShopPurchase(key, count));
    }

    public void AddDungeonDailyCount(string dungeonStringId, int count)
    {
        if (count <= 0)
            return;

        if (TodaysEntries(dungeonStringId) is { } entries)
        {
            // Stops at int.MaxValue; a wrapped total would turn negative and read as if no entries
            // had been used.
            entries.Count = Saturating.Add(entries.Count, count);
            return;
        }

        userData.dungeonDailyEntries.Add(new DungeonDaily(dungeonStringId, count));
    }

    private ShopPurchase? TodaysPurchase(string key)
    {
        EnsureShopDailyReset();
        return userData.shopDailyPurchases.Find(purchase => purchase.Key == key);
    }

    private DungeonDaily? TodaysEntries(string dungeonStringId)
    {
        EnsureDungeonDailyReset();
        return userData.dungeonDailyEntries.Find(entries => entries.DungeonStringId == dungeonStringId);
    }
}
