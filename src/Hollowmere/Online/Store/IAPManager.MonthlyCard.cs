/*
 * Runs the monthly card: GrantMonthlyCardDays moves its expiry, UpdateRewardBox fills and clears
 * the box of daily rewards, and ClaimMonthlyReward pays one out. They share the expiry time, the
 * box and the last day already handled, which keeps a day from being entered twice.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Online;

// Each UTC day that the card covers to its end puts one reward in a box, where it keeps for a week.
public sealed partial class IAPManager
{
    /// <summary>Starts or extends the card. The caller saves, so that a purchase reaches the disk whole or not at all.</summary>
    public void GrantMonthlyCardDays(int days)
    {
        // Read before the expiry moves, because the steps below need to know whether the card was
        // running until now.
        var wasActive = Data.IsMonthlyCardActive;
        var from = wasActive ? Save.MonthlyCardExpireTimeTicks : GameTime.UtcNow.Ticks;
        // Caps the days so that the sum cannot pass the last moment a DateTime can hold.
        var daysToEndOfTime = (DateTime.MaxValue.Ticks - from) / TimeSpan.TicksPerDay;
        Save.MonthlyCardExpireTimeTicks = from + Math.Min(days, daysToEndOfTime) * TimeSpan.TicksPerDay;
        // Days without a card must earn nothing. With the last entry on day 90 and today 100, it
        // becomes 99 and filling starts at 100. If day 100 is already handled it stays 100, so a
        // new card adds no second entry.
        if (!wasActive)
            Save.MonthlyCardLastEntryUtcDay = Math.Max(Save.MonthlyCardLastEntryUtcDay, Data.GetCurrentUtcDay() - 1);
        UpdateRewardBox();
        LobbyScene.Instance?.UpdateMonthlyRewardButton();
    }

    public void EnsureMonthlyCardRewards()
    {
        if (UpdateRewardBox())
            Data.SaveUserData();
    }

    public int GetUnclaimedMonthlyRewardCount()
    {
        EnsureMonthlyCardRewards();
        return Save.monthlyCardRewards.Count;
    }

    public MailRewardList GetMonthlyDailyRewards() => new(
    [
        GoldReward(MONTHLY_CARD_DAILY_GOLD),
        EnergyReward(MONTHLY_CARD_DAILY_ENERGY),
        ItemReward(ItemIds.Ether, MONTHLY_CARD_DAILY_ETHER),
    ]);

    public bool ClaimMonthlyReward(int utcDay)
    {
        EnsureMonthlyCardRewards();
        var box = Save.monthlyCardRewards;
        if (box.Find(entry => entry.UtcDay == utcDay) is not { } claimed)
            return false;

        var rewards = GetMonthlyDailyRewards();
        // Checked before the entry is removed, so a full bag leaves the reward in the box.
        if (!MailRewardApplier.HasSpaceFor(rewards))
        {
            ShowLocalizedToast(InventoryFullToast);
            return false;
        }

        // Removed before ApplyParsed, whose save then holds both the removal and the rewards.
        box.Remove(claimed);
        MailRewardApplier.ApplyParsed(rewards, "monthly_card");
        Log.Info($"[IAP] 일일보상 수령: day={utcDay} → 지급 [{DescribeRewards(rewards)}] (잔여 {box.Count}건)");
        UiSound.Success();
        UIManager.Instance.ShowMailReceivedPopup(rewards.ToJson());
        return true;
    }

    private static long GetUtcDayEndTicks(int day) => DateTime.UnixEpoch.Ticks + (day + 1L) * TimeSpan.TicksPerDay;

    /// <summary>Returns whether the record changed.</summary>
    private static bool UpdateRewardBox()
    {
        var box = Save.monthlyCardRewards;
        var today = Data.GetCurrentUtcDay();
        // Today counts as one of the days kept: with a limit of 7 and today 100, the oldest is 94.
        var oldestKept = today - (MONTHLY_CARD_REWARD_EXPIRE_DAYS - 1);
        var changed = box.RemoveAll(entry => entry.UtcDay < oldestKept) > 0;
        if (Save.MonthlyCardLastEntryUtcDay < today && Save.MonthlyCardExpireTimeTicks > 0)
        {
            // Catches up on days when the game was not opened, but not on those whose rewards
            // would have expired. A card of 30 days bought at noon on day 100 ends at noon on day
            // 130, so days 100 to 129 earn a reward and day 130 does not.
            for (var day = Math.Max(Save.MonthlyCardLastEntryUtcDay + 1, oldestKept); day <= today; day++)
            {
                if (Save.MonthlyCardExpireTimeTicks >= GetUtcDayEndTicks(day))
                    box.Add(new MonthlyCardReward(day));
            }

            // Set even if no day earned a reward, so the same days are not gone through again.
            Save.MonthlyCardLastEntryUtcDay = today;
            changed = true;
        }

        if (changed)
            Log.Info($"[IAP] 일일보상함 갱신 — 보유 {box.Count}건 (마지막 생성일 {Save.MonthlyCardLastEntryUtcDay}, 오늘 {today})");
        return changed;
    }
}
