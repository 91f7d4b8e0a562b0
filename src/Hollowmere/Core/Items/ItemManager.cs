/*
 * Moves items in and out of the player's save. AddItem sends currencies to GameManager and spell
 * circles to SpellManager, and stacks the rest into slots; RemoveItemById likewise spends a
 * balance or empties slots. WalletBalance decides which items count as currency, for counting and
 * removal as well as for the room check.
 */
using Hollowmere.Battle;
using Hollowmere.Data;

namespace Hollowmere.Core;

/// <summary>The rules of the inventory. It keeps nothing itself, and its callers save when their action is complete.</summary>
public sealed partial class ItemManager : Component
{
    /// <summary>
    /// A source has an effect only for gold and energy, whose GameManager calls take it.
    /// </summary>
    private const string UnknownSource = "unknown";
    private const string RemovalSink = "item_remove";

    public static ItemManager Instance => Singleton.FindOrCreate<ItemManager>();

    /// <summary>
    /// Read afresh on each access, so a userData that is replaced is picked up at once.
    /// </summary>
    private static UserData Save => DataManager.Instance.userData;
    private static List<Item> Inventory => Save.inventory;
    private static ItemData Items => DataManager.Instance.ItemTemplate;

    public static bool HasEnchant(Item item) => item.IsEnchanted;

    /// <summary>Grants what fits and returns the amount that did not.</summary>
    public int AddItem(int itemId, int count, string source = UnknownSource)
    {
        if (count <= 0)
            return 0;

        if (Items.Find(itemId) is not { } row)
        {
            Log.Warning($"[ItemManager] No item has the id {itemId}.");
            // Nothing was granted, so the whole count goes back as the leftover.
            return count;
        }

        if (TryGrantOutsideInventory(row, count, source))
            return 0;

        var rest = Stack(Inventory, row, count);
        if (rest > 0)
            Log.Warning($"인벤토리가 가득 찼습니다. {rest}개의 아이템을 더 받을 수 없습니다.");

        QuestManager.Instance.CheckGetItemQuest(itemId, count);
        return rest;
    }

    /// <summary>Adds all of an entry or nothing. An enchanted entry itself joins the inventory, so it must not be reused.</summary>
    public bool AddItemExact(Item? item)
    {
        if (item is null || item.Id < 0)
            return false;

        if (!item.IsEnchanted)
        {
            // Asked beforehand because AddItem would grant a part of what does not fit.
            var fits = CanAddItem(item.Id, item.Count);
            if (fits)
                AddItem(item.Id, item.Count);

            return fits;
        }

        if (Inventory.Count >= MaxInventorySize)
            return false;

        // Clears any old mark, or the newcomer could claim a slot in which another item is worn.
        item.EquipSlot = Item.None;
        Inventory.Add(item);
        QuestManager.Instance.CheckGetItemQuest(item.Id, item.Count);
        return true;
    }

    public void RemoveItem(Item? slot, int count)
    {
        if (slot is null || slot.Id < 0)
            return;

        // Widened to long so that the subtraction cannot wrap round.
        slot.Count = Saturating.ToInt((long)slot.Count - count);
        // The entry keeps its lowered count after it leaves the list. OpenBoxFrom depends on that:
        // when it raises 0 back to 1, it knows to reinsert the box.
        if (slot.Count <= 0)
            Inventory.Remove(slot);
    }

    /// <summary>Takes from the last slot backwards, worn and enchanted ones included, and returns the amount taken.</summary>
    public int RemoveItemById(int itemId, int count)
    {
        if (itemId < 0 || count <= 0 || Items.Find(itemId) is not { } row)
            return 0;

        // Takes no more than there is: a request for 50 from a balance of 30 spends and returns
        // 30.
        if (WalletBalance(row) is { } balance)
            return balance > 0 ? Spend(row, Math.Min(balance, count)) : 0;

        var taken = 0;
        // Going backwards keeps RemoveAt from shifting slots not yet visited. To take 7 from slots
        // of 4 and 5, the 5 goes whole and the 4 drops to 2.
        for (var i = Inventory.Count - 1; i >= 0 && taken < count; i--)
        {
            var slot = Inventory[i];
            if (slot.Id != itemId)
                continue;

            // A slot holding exactly the remainder fails this test and is removed below, so no
            // empty slot stays behind.
            if (slot.Count > count - taken)
            {
                slot.Count -= count - taken;
                return count;
            }

            taken += slot.Count;
            Inventory.RemoveAt(i);
        }

        return taken;
    }

    public int RemoveItemByStringId(string? itemStringId, int count) =>
        Items.Find(itemStringId) is { } row ? RemoveItemById(row.Id, count) : 0;

    public int GetTotalItemCountById(int itemId)
    {
        if (itemId < 0)
            return 0;

        return WalletBalance(Items.Find(itemId)) ?? QuestManager.CountItemsById(Inventory, itemId);
    }

    public int GetTotalItemCountByStringId(string? itemStringId) =>
        Items.Find(itemStringId) is { } row ? GetTotalItemCountById(row.Id) : 0;

    /// <summary>The balance that an item stands for, or null for an item that takes a slot.</summary>
    private static int? WalletBalance(ItemDataEntity? row) => row?.StringId switch
    {
        ItemIds.Gold => Save.Gold,
        ItemIds.Gem => Save.Gem,
        ItemIds.Energy => Save.Energy,
        _ => null,
    };

    /// <summary>
    /// True means that the grant went elsewhere and needs no slot, so AddItem reports no leftover.
    /// </summary>
    private static bool TryGrantOutsideInventory(ItemDataEntity row, int count, string source)
    {
        switch (row.StringId)
        {
            case ItemIds.Gold:
                GameManager.Instance.AddGold(count, source);
                return true;
            case ItemIds.Gem:
                GameManager.Instance.AddGem(count);
                return true;
            case ItemIds.Energy:
                GameManager.Instance.AddEnergy(count, source);
                return true;
            case ItemIds.MagicCircle:
                SpellManager.Instance.GrantSpellCircle();
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Needs a case for each currency in WalletBalance, since the amount is returned as taken even
    /// where no case matches.
    /// </summary>
    private static int Spend(ItemDataEntity currency, int amount)
    {
        switch (currency.StringId)
        {
            case ItemIds.Gold:
                GameManager.Instance.ConsumeGold(amount, RemovalSink);
                break;
            case ItemIds.Gem:
                GameManager.Instance.ConsumeGem(amount);
                break;
            case ItemIds.Energy:
                GameManager.Instance.ConsumeEnergy(amount, RemovalSink);
                break;
        }

        return amount;
    }
}
