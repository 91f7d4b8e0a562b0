/*
 * Draws one offer with its summary, state line, buy button, glow and double badge. The constructor
 * builds the widgets once and hands the changing texts over as functions; it does not set the
 * state itself, so the owner has to call Refresh, and call it again whenever something may have
 * changed. Each refresh reads the ad, store and user data managers anew, so no copy of their state
 * is kept here.
 */
using Hollowmere.Core;
using Hollowmere.Online;
using static Hollowmere.Online.CashShopProduct;

namespace Hollowmere.UI;

/// <summary>One offer of the cash shop, named after its product.</summary>
public sealed class CashShopSlot : Column
{
    private const int BuyButtonWidth = 72;

    private readonly CashShopProduct product;
    private readonly TextButton buyButton;
    private readonly Widget buyGlow = new Widget().On(Theme.Picture("Glow"));
    private readonly Widget firstBonusRoot = Ui.Badge(Ui.Digits().Set(digits => digits.Text = "x2")).At(0, 0).Named("FirstBonus");

    public CashShopSlot(CashShopProduct product, Action onBuy, Action? onDetail)
    {
        this.product = product;
        buyButton = Ui.Button(ButtonText, onBuy, ButtonStyle.Main).Padded(6, 1, 6, 3).MarginAround(1).Named("Buy");
        (buyButton.MinWidth, buyButton.MinHeight) = (BuyButtonWidth, Theme.SmallButtonSize);
        var detailButton = onDetail is null ? null : Ui.GlyphButton("Info", onDetail).Anchored(Align.End, Align.Start);
        var stateText = Ui.Label(StateText).Colored(Theme.Magic).Named("State").Growing();
        this.Named(product.ToString()).On(Theme.Picture("Panel")).Padded(6, 5).With(
            Ui.Stack(OfferLook.Summary(product).With(detailButton), firstBonusRoot),
            Ui.Row(stateText, Ui.Stack(buyGlow, buyButton)));
    }

    private static IAPManager Store => IAPManager.Instance;

    private static AdManager Ads => AdManager.Instance;

    private static bool HasCard => DataManager.Instance.IsMonthlyCardActive;

    private string? ProductId => IAPManager.GetProductIdOf(product);

    /// <summary>
    /// An offer without a store id cannot be a gold pack, so it is ruled out before the store is
    /// asked.
    /// </summary>
    private bool PaysDouble => ProductId is { } id && Store.IsGoldPackFirstPurchase(id);

    /// <summary>
    /// The ad offers do not depend on the store being ready. An active card or a used-up weekly
    /// limit is refused first; otherwise those two fall to the last arm, like the other paid
    /// products.
    /// </summary>
    private bool IsUsable => product switch
    {
        EnergyAd => Ads.GetEnergyAdRemainingToday() > 0 && Ads.GetEnergyAdCooldownRemaining() == TimeSpan.Zero,
        FreeBox => !Ads.IsFreeBoxClaimedToday(),
        MonthlyCard when HasCard => false,
        WeeklyProtection when Store.GetWeeklyPackageRemaining() == 0 => false,
        _ => Store.IsReady && !Store.IsPurchasing,
    };

    public void Refresh()
    {
        // Only the starter pack disappears once bought; other offers stay in view with their
        // button disabled.
        SetActive(product != StarterPack || !Store.IsStarterPackPurchased());
        buyButton.Interactable = IsUsable;
        buyGlow.SetActive(buyButton.Interactable);
        firstBonusRoot.SetActive(PaysDouble);
        RefreshTexts();
    }

    private static string Remaining(int left, int limit, string usedUpKey) =>
        left > 0 ? $"{Texts.Get("CASHSHOP_STATE_REMAINING")} {left}/{limit}" : Texts.Get(usedUpKey);

    private static string EnergyState()
    {
        var left = Ads.GetEnergyAdRemainingToday();
        var state = Remaining(left, GameConstants.ENERGY_AD_DAILY_LIMIT, "CASHSHOP_STATE_CLAIMED_TODAY");
        // Rounded up, so the clock does not read 00:00 while the button is still locked: 0.4
        // seconds shows 00:01 and 61.2 shows 01:02. Total minutes are used below so that 75
        // minutes reads 75:00, not 15:00.
        var cooldown = TimeSpan.FromSeconds(Math.Ceiling(Ads.GetEnergyAdCooldownRemaining().TotalSeconds));
        return left > 0 && cooldown > TimeSpan.Zero ? $"{state}  {(int)cooldown.TotalMinutes:00}:{cooldown.Seconds:00}" : state;
    }

    /// <summary>
    /// Days left are rounded up too, so 2.1 days reads 3. A monthly card that is not active falls
    /// to the last arm, where there is text only for a first-purchase bonus.
    /// </summary>
    private string StateText() => product switch
    {
        EnergyAd => EnergyState(),
        FreeBox => Remaining(Ads.IsFreeBoxClaimedToday() ? 0 : 1, 1, "CASHSHOP_STATE_CLAIMED_TODAY"),
        MonthlyCard when HasCard =>
            $"{Texts.Get("CASHSHOP_STATE_DAYS_LEFT")} {Math.Ceiling(DataManager.Instance.GetMonthlyCardRemaining().TotalDays)}",
        WeeklyProtection =>
            Remaining(Store.GetWeeklyPackageRemaining(), GameConstants.WEEKLY_PACKAGE_LIMIT_PER_WEEK, "CASHSHOP_STATE_WEEKLY_SOLDOUT"),
        _ => PaysDouble ? Texts.Get("CASHSHOP_STATE_FIRST_BONUS") : "",
    };

    /// <summary>
    /// A store id means a price, with a dash while none is known. Offers without one are paid for
    /// by watching an ad, and holders of an active card see the claim text instead.
    /// </summary>
    private string ButtonText() => ProductId is { } id
        ? Store.GetLocalizedPrice(id) ?? "-"
        : Texts.Get(HasCard ? "CASHSHOP_BTN_CLAIM" : "CASHSHOP_BTN_WATCH_AD");
}
