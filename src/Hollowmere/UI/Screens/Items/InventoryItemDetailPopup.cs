/*
 * Offers up to four actions for an inventory entry, shows those that ItemManager allows, and
 * carries out the one clicked. InitInventoryItemDetailPopup fills the card through the base class
 * first, which stores the template row that ClickUse reads later. Equipping, unequipping and a
 * successful use end in Finish, which saves, redraws the item screen and closes the card. Selling
 * goes to ItemSellPopup instead, which receives this card so that it can destroy it after the
 * sale.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The card of an entry of the inventory, with the buttons that sell, use, wear or take it off.</summary>
public sealed class InventoryItemDetailPopup : ItemDetailPopup
{
    // Until these are done a new player could sell, or read away, something that the opening quests ask for.
    public const string SellingQuest = "MainQuest2";
    private const string StackingQuest = "Circle2Quest0";

    private readonly Button sellButton = Ui.Button("BTN_SELL");
    private readonly Button useButton = Ui.MainButton("BTN_USE");
    private readonly Button equipButton = Ui.MainButton("BTN_EQUIP");
    private readonly Button unequipButton = Ui.MainButton("BTN_UNEQUIP");

    protected override Widget[] Actions => [sellButton, useButton, equipButton, unequipButton];

    private static ItemManager Items => ItemManager.Instance;

    public void InitInventoryItemDetailPopup(Item item)
    {
        InitItemDetailPopup(item);
        Offer(sellButton, Items.CanSell(item.Id), () => ClickSell(item));
        Offer(useButton, Items.CanUse(item), () => ClickUse(item));
        Offer(equipButton, Items.CanEquip(item) && !item.IsEquipped, () => ClickEquip(item));
        Offer(unequipButton, Items.CanEquip(item) && item.IsEquipped, () => ClickUnequip(item));
        // Must follow the four Offer calls, because it reads the state they set: with no button
        // shown, the footer is hidden as well.
        Frame.Footer.SetActive(Actions.Any(button => button.ActiveSelf));
    }

    private static void Offer(Button button, bool shown, Action onClick)
    {
        button.SetActive(shown);
        button.OnClick = onClick;
    }

    /// <summary>
    /// Makes all its checks before LearnSpell, so false means that nothing was learned and the
    /// caller must keep the book.
    /// </summary>
    private static bool TryReadBook(ItemDataEntity book)
    {
        if (SpellOfBook(book) is not { } spell)
        {
            UIManager.Instance.Refuse(PopupMessageType.SPELL_INFO_UNAVAILABLE);
            return false;
        }

        // Asked before LearnSpell, because the toast below must still tell a first reading from a
        // repeated one. A repeat is refused only until StackingQuest is completed.
        var wasLearned = SpellManager.Instance.IsAlreadyLearned(spell.Id);
        if (wasLearned && !QuestManager.Instance.IsLockQuestCompleted(StackingQuest))
        {
            UIManager.Instance.Refuse(PopupMessageType.ALREADY_LEARNED_SPELL);
            return false;
        }

        if (!SpellManager.Instance.IsCircleEnough(spell.Id))
        {
            UIManager.Instance.Refuse(PopupMessageType.CIRCLE_LEVEL_TOO_LOW);
            return false;
        }

        SpellManager.Instance.LearnSpell(spell.Id);
        UiSound.Success();
        var news = wasLearned ? "SPELL_STACKED" : "SPELL_LEARNED";
        UIManager.Instance.ShowToast(Texts.Get(news, ("spell", Texts.SpellName(spell.StringId))));
        return true;
    }

    private void ClickSell(Item item)
    {
        if (QuestManager.Instance.IsLockQuestCompleted(SellingQuest))
            UIManager.Instance.ShowItemSellPopup(item, this);
        else
            UIManager.Instance.ShowMessagePopup(PopupMessageType.CANNOT_SELL_NOW);
    }

    private void ClickUse(Item item)
    {
        var row = currentItemTemplate!;
        if (row.Type != ItemType.SpellBook)
        {
            // A usable item that is not a spell book is handled as a box. TryOpenBox takes the box
            // from the entry itself, so nothing is removed here.
            if (ItemActions.TryOpenBox(item))
                Finish();
            return;
        }

        if (!TryReadBook(row))
            return;

        // One copy is used up, and only after the reading succeeded.
        Items.RemoveItem(item, 1);
        Finish();
    }

    private void ClickEquip(Item item)
    {
        Log.Info("장착 클릭");
        Items.EquipItem(item);
        // The hero is refreshed after the gear has changed and before Finish saves and redraws.
        Items.RefreshHero();
        Finish();
    }

    private void ClickUnequip(Item item)
    {
        Log.Info("장착해제 클릭");
        Items.UnequipItem(item);
        Items.RefreshHero();
        Finish();
    }

    private void Finish()
    {
        ItemActions.Complete();
        ClickClose();
    }
}
