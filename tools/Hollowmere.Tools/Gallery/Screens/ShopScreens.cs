/*
 * Opens the gold shops, token shops, market and crafting popups, mostly by one UIManager call with
 * the shop's type. Two entries go on to click offers, whose numbers start at 0, and the new player
 * entry alters the save first.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>The shops, the market and the forge.</summary>
internal sealed class ShopScreens : IGalleryScreens
{
    public IEnumerable<GalleryScreen> Screens =>
    [
        new("GoldShop", game =>
        {
            UIManager.Instance.ShowGoldShop(GoldShopType.MagicShop);
            // Puts two of offer 1 and one of offer 3 in the basket, and buys nothing.
            game.Click("Offer 1/Plus").Click("Offer 1/Plus").Click("Offer 3/Plus");
        }),
        new("GoldShop-Bought", game =>
        {
            UIManager.Instance.ShowGoldShop(GoldShopType.GeneralShop);
            // Runs for as long as a toast takes to slide, so that the purchase message is in view.
            game.Click("Offer 0/Plus").Click("BTN_BUY").Run(UIManager.toastSlideDuration);
        }),
        new("GoldShop-Weapons", _ => UIManager.Instance.ShowGoldShop(GoldShopType.WeaponShop)),
        new("GoldShop-Armor", _ => UIManager.Instance.ShowGoldShop(GoldShopType.ArmorShop)),
        new("GoldShop-General", _ => UIManager.Instance.ShowGoldShop(GoldShopType.GeneralShop)),
        new("GoldShop-NewPlayer", _ =>
        {
            // Cleared before the shop opens, so the shop is built without any quest progress.
            DataManager.Instance.userData.questProgress.Clear();
            UIManager.Instance.ShowGoldShop(GoldShopType.GeneralShop);
        }),
        new("TokenShop", _ => UIManager.Instance.ShowTokenShop(TokenType.AdventurerSeal)),
        new("TokenShop-Sigils", _ => UIManager.Instance.ShowTokenShop(TokenType.MagusSigil)),
        GalleryScreen.Popup("Market"),
        GalleryScreen.Popup("Crafting"),
        new("CraftingDetailPopup", _ => ShowRecipe(2)),
        new("CraftingDetailPopup-Locked", _ => ShowRecipe(^1)),
    ];

    /// <summary>
    /// Takes an Index so that rows can be counted from either end: 2 is the third recipe and ^1 the
    /// last. The locked picture relies on the last recipe being locked.
    /// </summary>
    private static void ShowRecipe(Index row) =>
        UIManager.Instance.ShowCraftingDetailPopup(DataManager.Instance.CraftingTemplate.Entities[row].Id, null);
}
