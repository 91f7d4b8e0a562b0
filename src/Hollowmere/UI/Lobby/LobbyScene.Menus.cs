/*
 * Holds the click handlers of the lobby's buttons, which end in a call to UIManager. The
 * argument's type picks the Open overload: a string for a screen by name, GoldShopType or
 * TokenType for a shop. Handlers are static, which lets the field initializers of the layout refer
 * to them. None of them checks a lock, since ShowLock and UpdateMenuLocks already make a locked
 * button unresponsive.
 */
using Hollowmere.Data;

namespace Hollowmere.UI;

public sealed partial class LobbyScene
{
    /// <summary>
    /// The string names the popup, which need not match the menu: Battle opens Stages, and Forge
    /// opens Crafting.
    /// </summary>
    private static void ClickBattle() => Open("Stages");
    private static void ClickInventory() => Open("Inventory");
    private static void ClickSpellBook() => Open("SpellBook");
    private static void ClickStats() => Open("Stats");
    private static void ClickMemorize() => Open("Memorize");
    private static void ClickQuests() => Open("Quests");
    private static void ClickResearch() => Open("Research");
    private static void ClickForge() => Open("Crafting");
    private static void ClickMarket() => Open("Market");
    private static void ClickSettings() => Open("SettingsPopup");
    private static void ClickMailbox() => Open("MailboxPopup");
    private static void ClickMagicShop() => Open(GoldShopType.MagicShop);
    private static void ClickWeaponShop() => Open(GoldShopType.WeaponShop);
    private static void ClickArmorShop() => Open(GoldShopType.ArmorShop);
    private static void ClickGeneralShop() => Open(GoldShopType.GeneralShop);
    private static void ClickAdventurerSealShop() => Open(TokenType.AdventurerSeal);
    private static void ClickMagusSigilShop() => Open(TokenType.MagusSigil);
    /// <summary>
    /// This and the monthly reward bypass Open, so no opening sound is played from here.
    /// </summary>
    private static void ClickCashShop() => UIManager.Instance.ShowPopup("CashShop");
    private static void ClickMonthlyReward() => UIManager.Instance.ShowPopup("MonthlyRewardPopup");

    private static void Open(string screen)
    {
        UIManager.Instance.ShowPopup(screen);
        UiSound.Open();
    }

    private static void Open(GoldShopType shop)
    {
        UIManager.Instance.ShowGoldShop(shop);
        UiSound.Open();
    }

    private static void Open(TokenType token)
    {
        UIManager.Instance.ShowTokenShop(token);
        UiSound.Open();
    }
}
