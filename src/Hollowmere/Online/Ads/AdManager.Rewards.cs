/*
 * Hands out the rewards for watching an ad: energy, and one free box a day. A request first passes
 * its own limits, then RequestRewarded either grants at once for a monthly card or gives a loaded
 * ad to Show, which grants when the network reports the reward as earned. The grant methods record
 * the claim in the user's save, so a refused or abandoned ad uses up no claim.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Online;

// The limits come before the ad, and hold for a monthly card too, which only skips the watching.
public sealed partial class AdManager
{
    private const string NotReadyToast = "CASHSHOP_TOAST_AD_NOT_READY";

    /// <summary>
    /// True from the moment an ad is shown until its result is known; a request made meanwhile gets
    /// false, with no toast.
    /// </summary>
    private bool showing;

    private static DataManager Data => DataManager.Instance;

    private static UserData Save => Data.userData;

    public int GetEnergyAdRemainingToday()
    {
        Data.EnsureAdDailyReset();
        return Math.Max(0, ENERGY_AD_DAILY_LIMIT - Save.EnergyAdClaimCountToday);
    }

    public TimeSpan GetEnergyAdCooldownRemaining()
    {
        // Zero ticks mean that no claim has been recorded, so there is nothing to wait for.
        if (Save.LastEnergyAdClaimTimeTicks <= 0)
            return TimeSpan.Zero;
        var sinceLast = TimeSpan.FromTicks(GameTime.UtcNow.Ticks - Save.LastEnergyAdClaimTimeTicks);
        // If the cooldown were 300 seconds, a claim 100 seconds ago would leave 200, and one 400
        // seconds ago would give -100, which is returned as zero.
        var remaining = TimeSpan.FromSeconds(ENERGY_AD_COOLDOWN_SECONDS) - sinceLast;
        return remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero;
    }

    /// <summary>
    /// Compares UTC days, not the hours since the claim, so a claim just before midnight UTC can be
    /// followed by another just after it.
    /// </summary>
    public bool IsFreeBoxClaimedToday() => Save.LastFreeBoxClaimUtcDay == Data.GetCurrentUtcDay();

    /// <param name="onResult">Told whether the reward was granted.</param>
    public void RequestEnergyAd(Action<bool>? onResult = null)
    {
        var cooldown = GetEnergyAdCooldownRemaining();
        if (GetEnergyAdRemainingToday() == 0)
            Refuse("에너지 광고 거절: 일일 한도 소진", "CASHSHOP_TOAST_ENERGY_AD_LIMIT", onResult);
        else if (cooldown > TimeSpan.Zero)
            Refuse($@"에너지 광고 거절: 쿨다운 {cooldown:mm\:ss} 남음", "CASHSHOP_TOAST_ENERGY_AD_COOLDOWN", onResult);
        else
            RequestRewarded(AdPlacement.Energy, GrantEnergyReward, onResult);
    }

    /// <inheritdoc cref="RequestEnergyAd"/>
    public void RequestDailyFreeBox(Action<bool>? onResult = null)
    {
        if (IsFreeBoxClaimedToday())
            Refuse("무료상자 거절: 오늘 이미 수령", "CASHSHOP_TOAST_FREEBOX_CLAIMED", onResult);
        else
            RequestRewarded(AdPlacement.DailyFreeBox, GrantFreeBoxReward, onResult);
    }

    private static void Refuse(string reason, string toast, Action<bool>? onResult)
    {
        Log.Info($"[Ad] {reason}");
        IAPManager.ShowLocalizedToast(toast);
        onResult?.Invoke(false);
    }

    private static void GrantEnergyReward()
    {
        // The day may have changed while the ad ran, so the reset comes before the count is
        // raised.
        Data.EnsureAdDailyReset();
        Save.EnergyAdClaimCountToday++;
        Save.LastEnergyAdClaimTimeTicks = GameTime.UtcNow.Ticks;
        GameManager.Instance.AddEnergy(ENERGY_AD_REWARD, "ad");
        Data.SaveUserData();
        AnalyticsManager.LogAdRewardClaimed("energy");
        Log.Info($"[Ad] 에너지 +{ENERGY_AD_REWARD} 지급 (오늘 {Save.EnergyAdClaimCountToday}/{ENERGY_AD_DAILY_LIMIT}, 현재 에너지 {Save.Energy})");
        ShowReward(new MailReward(RewardKinds.Energy, ENERGY_AD_REWARD));
    }

    private static void GrantFreeBoxReward()
    {
        // The day is marked before the box is opened, so a box that yields no item still uses up
        // today's claim.
        Save.LastFreeBoxClaimUtcDay = Data.GetCurrentUtcDay();
        var (itemId, count) = ItemManager.Instance.OpenDailyFreeBox();
        Data.SaveUserData();
        AnalyticsManager.LogAdRewardClaimed("daily_free_box");
        if (itemId < 0)
            return;

        Log.Info($"[Ad] 무료상자 개봉: itemId={itemId} ×{count}");
        ShowReward(new MailReward(RewardKinds.Item, item: new Item(itemId, count)));
    }

    private static void ShowReward(MailReward reward) =>
        UIManager.Instance.ShowMailReceivedPopup(new MailRewardList([reward]).ToJson());

    private void RequestRewarded(AdPlacement placement, Action grant, Action<bool>? onResult)
    {
        if (showing)
        {
            onResult?.Invoke(false);
            return;
        }

        if (Data.IsMonthlyCardActive)
        {
            Log.Info($"[Ad] 먼슬리 활성 — 광고 생략 즉시 지급({placement})");
            grant();
            onResult?.Invoke(true);
            return;
        }

        // Starts the consent flow if it has not yet succeeded, but does not wait for it, so an
        // early request may be refused while ads are still loading.
        Initialize();
        // Taking the ad out of the dictionary ensures that it is shown only once. Consent is
        // tested first, so a loaded ad stays in place while consent is missing.
        if (HasConsent && loaded.Remove(placement, out var ad))
        {
            Show(placement, ad, grant, onResult);
            return;
        }

        LoadAd(placement);
        Refuse($"광고 미준비({placement}) — 재로드 시도", NotReadyToast, onResult);
    }

    private async void Show(AdPlacement placement, RewardedAd ad, Action grant, Action<bool>? onResult)
    {
        Log.Info($"[Ad] 광고 표시({placement})");
        showing = true;
        var rewarded = false;
        // The result is kept so that the music is resumed only if this call paused it.
        var bgmPausedForRewardedAd = AudioManager.Instance.PauseBGM();
        var shown = await ServiceCall.Try(() => Network.ShowAsync(ad, Earn), $"[Ad] 광고 표시 실패({placement})");

        // The grant was posted to the next frame, and the caller must hear of it afterwards.
        await Task.Yield();
        if (bgmPausedForRewardedAd)
            AudioManager.Instance.ResumeBGM();
        // Cleared before onResult runs, so that the callback can itself request another ad.
        showing = false;
        LoadAd(placement);
        if (!shown)
            IAPManager.ShowLocalizedToast(NotReadyToast);
        // An ad that was shown but never called Earn gives false here, with no toast.
        onResult?.Invoke(rewarded);

        void Earn()
        {
            rewarded = true;
            App.Current.Post(grant);
        }
    }
}
