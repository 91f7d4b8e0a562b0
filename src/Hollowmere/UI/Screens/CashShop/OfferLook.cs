/*
 * Turns a product into its text keys, picture and short description, for the shop's slots and the
 * detail popup. Name and description share one key word, while the pictures of paid products
 * follow the store's suffixes.
 */
using Hollowmere.Core;
using Hollowmere.Online;
using static Hollowmere.Online.CashShopProduct;

namespace Hollowmere.UI;

/// <summary>The name, the few words and the picture by which the player knows an offer.</summary>
public static class OfferLook
{
    public static string NameKey(CashShopProduct product) => "CASHSHOP_NAME_" + KeyWord(product);

    /// <summary>The offer's picture beside its name and its few words.</summary>
    public static Row Summary(CashShopProduct product) => Ui.Row(
        6,
        Ui.Image("UI/Offers/" + PictureName(product)),
        Ui.Column(1, Ui.Label(NameKey(product)).Colored(Theme.Accent), Ui.Label(() => Blurb(product)))
            .Growing().Anchored(Align.Stretch, Align.Center));

    /// <summary>
    /// Lists only the products whose key differs from their upper-cased name; Gold1 becomes GOLD1
    /// and so CASHSHOP_NAME_GOLD1. Renaming one of the unlisted enum members therefore changes its
    /// text keys.
    /// </summary>
    private static string KeyWord(CashShopProduct product) => product switch
    {
        EnergyAd => "ENERGY_AD",
        MonthlyCard => "MONTHLY",
        WeeklyProtection => "WEEKLY",
        StarterPack => "STARTER",
        _ => product.ToString().ToUpperInvariant(),
    };

    /// <summary>
    /// Beyond the two ad offers, a product needs an entry in Suffixes, and a picture of that name.
    /// </summary>
    private static string PictureName(CashShopProduct product) => product switch
    {
        EnergyAd => "energy_ad",
        FreeBox => "free_box",
        _ => IAPManager.Suffixes[product],
    };

    /// <summary>
    /// The base amount only, without the first-purchase bonus. It is asked for gold packs alone,
    /// which have a store id.
    /// </summary>
    private static int GoldIn(CashShopProduct pack) => IAPManager.Instance.GetGoldPackBaseAmount(IAPManager.GetProductIdOf(pack)!);

    private static string Blurb(CashShopProduct product) => product switch
    {
        Gold1 or Gold2 or Gold3 => Texts.Get("CASHSHOP_BLURB_GOLD", ("amount", Texts.Amount(GoldIn(product)))),
        EnergyAd => Texts.Get("CASHSHOP_BLURB_ENERGY_AD", ("amount", GameConstants.ENERGY_AD_REWARD)),
        MonthlyCard => Texts.Get("CASHSHOP_BLURB_MONTHLY", ("days", GameConstants.MONTHLY_CARD_DURATION_DAYS)),
        _ => Texts.Get("CASHSHOP_BLURB_" + KeyWord(product)),
    };
}
