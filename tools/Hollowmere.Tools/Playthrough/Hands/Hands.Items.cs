/*
 * Carries out what the player does with items: using, wearing, selling, buying and crafting. Each
 * action writes a note in the journal, opens its screen, clicks through it and closes everything
 * again.
 */
using Hollowmere.Data;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

internal sealed partial class Hands
{
    public void Use(Item item) => InBag("use", item, RowOf(item).Type == ItemType.RewardBox ? "BTN_OPEN" : "BTN_USE");

    public void Equip(Item item) => InBag("equip", item, "BTN_EQUIP");

    public void Unequip(Item item) => InBag("unequip", item, "BTN_UNEQUIP");

    /// <summary>
    /// The second name carries its popup, since both buttons are called BTN_SELL.
    /// </summary>
    public void Sell(Item item) => InBag("sell", item, "BTN_SELL", "ItemSellPopup/BTN_SELL");

    public void ExpandBag()
    {
        journal.Note("expand", "the bag");
        Open(LobbyMenu.Inventory);
        Click("BTN_EXPAND", "BTN_CONFIRM");
        CloseEverything();
    }

    public void Buy(Ware ware, int lots)
    {
        // Three lots of ten are noted as 30 pieces, at three times the price of a lot.
        journal.Note("buy", $"{lots * ware.Quantity} {ware.Item.StringId} for {lots * ware.Price:N0} {ware.Currency}");
        Open(ware.Shop);
        ClickRepeatedly($"Offer {ware.Row}/Plus", lots);
        Click("BTN_BUY");
        CloseEverything();
    }

    public void Craft(CraftingDataEntity recipe)
    {
        journal.Note("craft", recipe.ResultItem);
        Open(LobbyMenu.Forge);
        Click($"Recipe {Tables.CraftingTemplate.Entities.ToList().IndexOf(recipe)}", "BTN_CRAFT");
        CloseEverything();
    }

    private void InBag(string deed, Item item, params ReadOnlySpan<string> buttons)
    {
        journal.Note(deed, RowOf(item).StringId);
        Open(LobbyMenu.Inventory);
        // The slot is looked up at the moment of the click, because earlier actions may have
        // shifted the bag. The item must still be in it.
        Click($"Slot {Save.inventory.IndexOf(item)}");
        Click(buttons);
        CloseEverything();
    }
}
