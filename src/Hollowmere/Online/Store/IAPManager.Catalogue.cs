/*
 * Describes the cash shop's products: their store ids, the rewards they give and the purchase
 * limits kept in the save. GetProductOf turns a store id back into a product, and the lookups and
 * BuildRewards branch on that. BuildRewards reads the first-purchase flags that ApplySideEffects
 * sets, so the rewards of a purchase must be built before its side effects are applied, or a first
 * gold pack would lose its doubling.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;
using static Hollowmere.Online.CashShopProduct;

namespace Hollowmere.Online;

// What each product is called in the store, what it grants and how often it may be bought.
public sealed partial class IAPManager
{
    public const string PRODUCT_GOLD_1 = "gold_1";
    public const string PRODUCT_GOLD_2 = "gold_2";
    public const string PRODUCT_GOLD_3 = "gold_3";
    public const string PRODUCT_WEEKLY_PROTECTION = "weekly_protection";
    public const string PRODUCT_MONTHLY_CARD = "monthly_card";
    public const string PRODUCT_STARTER_PACK = "starter_pack";

    public const int GOLD_1_AMOUNT = 600_000;
    public const int GOLD_2_AMOUNT = 3_000_000;
    public const int GOLD_3_AMOUNT = 9_000_000;

    /// <summary>
    /// A first purchase of gold_1 gives 600,000 × 2 = 1,200,000 gold, and later ones 600,000.
    /// </summary>
    private const int FirstPurchaseMultiplier = 2;

    /// <summary>A product's id is the build's prefix followed by this.</summary>
    public static IReadOnlyDictionary<CashShopProduct, string> Suffixes { get; } = new OrderedDictionary<CashShopProduct, string>
    {
        [Gold1] = PRODUCT_GOLD_1,
        [Gold2] = PRODUCT_GOLD_2,
        [Gold3] = PRODUCT_GOLD_3,
        [WeeklyProtection] = PRODUCT_WEEKLY_PROTECTION,
        [MonthlyCard] = PRODUCT_MONTHLY_CARD,
        [StarterPack] = PRODUCT_STARTER_PACK,
    };

    /// <summary>Null for the offers that cost an ad.</summary>
    public static string? GetProductIdOf(CashShopProduct product) =>
        Suffixes.TryGetValue(product, out var suffix) ? GameSettings.ProductPrefix + suffix : null;

    /// <summary>
    /// The cast to a nullable type makes an unknown id come out as null. Without it FirstOrDefault
    /// would give the enum's zero value, EnergyAd. The whole id is compared, prefix included.
    /// </summary>
    public static CashShopProduct? GetProductOf(string productId) =>
        Suffixes.Keys.Cast<CashShopProduct?>().FirstOrDefault(product => GetProductIdOf(product!.Value) == productId);

    /// <summary>
    /// For the log: an item reads as its id and count, anything else as kind and amount. An empty
    /// list gives an empty text, and only a missing one gives the placeholder.
    /// </summary>
    public static string DescribeRewards(MailRewardList? bundle) => bundle?.rewards is not { } rewards
        ? "(없음)"
        : string.Join(", ", MailRewardApplier.Present(rewards).Select(reward =>
            reward.item is { } item ? $"item:{item.Id}×{item.Count}" : $"{reward.kind}:{reward.amount}"));

    public int GetGoldPackBaseAmount(string productId) => GetProductOf(productId) switch
    {
        Gold1 => GOLD_1_AMOUNT,
        Gold2 => GOLD_2_AMOUNT,
        Gold3 => GOLD_3_AMOUNT,
        _ => 0,
    };

    /// <summary>
    /// The save records that a pack has been bought, so the answer is the flag reversed. Products
    /// other than gold packs are never doubled.
    /// </summary>
    public bool IsGoldPackFirstPurchase(string productId) => GetProductOf(productId) switch
    {
        Gold1 => !Save.GoldPack1FirstPurchased,
        Gold2 => !Save.GoldPack2FirstPurchased,
        Gold3 => !Save.GoldPack3FirstPurchased,
        _ => false,
    };

    /// <summary>
    /// Stops at zero if the save holds a count above the limit.
    /// </summary>
    public int GetWeeklyPackageRemaining() => Math.Max(0, WEEKLY_PACKAGE_LIMIT_PER_WEEK - WeeklyPackagesBought());

    public bool IsStarterPackPurchased() => Save.StarterPackPurchased;

    /// <summary>What the product would grant now.</summary>
    public MailRewardList? GetRewardsPreview(string productId) => BuildRewards(productId);

    /// <summary>
    /// The count holds for the week stored beside it and reads as 0 in any other, so nothing has to
    /// reset it when a week turns.
    /// </summary>
    private static int WeeklyPackagesBought() =>
        Save.WeeklyPackagePurchaseWeek == Data.GetCurrentWeekIndex() ? Save.WeeklyPackagePurchaseCount : 0;

    private static MailReward GoldReward(int amount) => new(RewardKinds.Gold, amount);

    private static MailReward EnergyReward(int amount) => new(RewardKinds.Energy, amount);

    private static MailReward ItemReward(string stringId, int count)
    {
        if (Data.ItemTemplate.Find(stringId) is { } row)
            return new MailReward(RewardKinds.Item, item: new Item(row.Id, count));

        Log.Warning($"[IAP] 아이템 '{stringId}'을 ItemData 에서 찾을 수 없습니다.");
        // Gold of amount 0 stands in for the missing item, so the bundle keeps a valid entry and
        // its other rewards can still be granted.
        return GoldReward(0);
    }

    /// <summary>
    /// Built afresh on each call, since a gold pack's amount depends on the save at that moment. An
    /// id that is not in the catalogue gives null.
    /// </summary>
    private MailRewardList? BuildRewards(string productId) => GetProductOf(productId) switch
    {
        Gold1 or Gold2 or Gold3 => new(
            [GoldReward(GetGoldPackBaseAmount(productId) * (IsGoldPackFirstPurchase(productId) ? FirstPurchaseMultiplier : 1))]),
        WeeklyProtection => new([ItemReward(ItemIds.BlessedProtectionRune, 2), GoldReward(1_000_000), ItemReward(ItemIds.Ether, 30)]),
        MonthlyCard => new([GoldReward(MONTHLY_CARD_INSTANT_GOLD), EnergyReward(MONTHLY_CARD_INSTANT_ENERGY)]),
        StarterPack => new(
        [
            ItemReward(ItemIds.StarterRingHealth, 1),
            ItemReward(ItemIds.StarterRingMana, 1),
            EnergyReward(300),
            GoldReward(300_000),
            ItemReward(ItemIds.SpellBookIceSpear, 1),
            ItemReward(ItemIds.SpellBookSpellpowerBoost, 1),
            ItemReward(ItemIds.Ether, 30),
        ]),
        _ => null,
    };

    /// <summary>
    /// Records the purchase in the user data and leaves the saving to the caller. A null product
    /// matches no case, yet still marks the player as one who has purchased.
    /// </summary>
    private void ApplySideEffects(CashShopProduct? product)
    {
        switch (product)
        {
            case Gold1:
                Save.GoldPack1FirstPurchased = true;
                break;
            case Gold2:
                Save.GoldPack2FirstPurchased = true;
                break;
            case Gold3:
                Save.GoldPack3FirstPurchased = true;
                break;
            case WeeklyProtection:
                // The count must be set before the week. With 2 bought in week 100 and the current
                // week 101, WeeklyPackagesBought gives 0 and the count becomes 1. Were the week
                // stored first, the old 2 would pass for this week's and become 3.
                Save.WeeklyPackagePurchaseCount = WeeklyPackagesBought() + 1;
                Save.WeeklyPackagePurchaseWeek = Data.GetCurrentWeekIndex();
                break;
            case MonthlyCard:
                GrantMonthlyCardDays(MONTHLY_CARD_DURATION_DAYS);
                break;
            case StarterPack:
                Save.StarterPackPurchased = true;
                break;
        }

        Save.HasEverPurchased = true;
    }
}
