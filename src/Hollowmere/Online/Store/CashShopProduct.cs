namespace Hollowmere.Online;

/// <summary>The offers of the cash shop: two that cost an ad, then the store's six products.</summary>
public enum CashShopProduct
{
    EnergyAd,
    FreeBox,
    MonthlyCard,
    WeeklyProtection,
    StarterPack,
    Gold1,
    Gold2,
    Gold3,
}
