/*
 * Puts gear on the hero and takes it off. A worn item stays in the inventory list and is marked
 * only by its EquipSlot, so each change here sets that number and then redresses the hero. Stats
 * are not touched until the caller runs RefreshHero.
 */
using Hollowmere.Data;

namespace Hollowmere.Core;

public sealed partial class ItemManager
{
    /// <summary>
    /// The range follows the declared order of ItemType, so a type placed between Sword and Ring
    /// becomes wearable by its position alone.
    /// </summary>
    public static bool IsEquipType(ItemType type) =>
        type is (>= ItemType.Sword and <= ItemType.Ring) or ItemType.Blunt or ItemType.Shirt;

    public bool CanEquip(Item? item) => RowOf(item) is { } row && IsEquipType(row.Type);

    /// <summary>The entry that is worn in a slot, if any.</summary>
    public Item? GetEquippedItem(EquipmentSlot slot) => Inventory.Find(item => item.EquipSlot == (int)slot);

    /// <summary>
    /// The first ring goes left and a second goes right, where a third would replace it. Types
    /// without a case fall to Weapon, so CanEquip is the test of whether an item can be worn.
    /// </summary>
    public EquipmentSlot GetEquipSlot(Item? slot) => RowOf(slot)?.Type switch
    {
        ItemType.Helmet => EquipmentSlot.Helmet,
        ItemType.Shirt => EquipmentSlot.Shirt,
        ItemType.Armor => EquipmentSlot.Armor,
        ItemType.Cloak => EquipmentSlot.Cloak,
        ItemType.Shield => EquipmentSlot.Shield,
        ItemType.Gloves => EquipmentSlot.Gloves,
        ItemType.Boots => EquipmentSlot.Boots,
        ItemType.Belt => EquipmentSlot.Belt,
        ItemType.Necklace => EquipmentSlot.Necklace,
        ItemType.Ring when GetEquippedItem(EquipmentSlot.RingLeft) is { } left && left != slot => EquipmentSlot.RingRight,
        ItemType.Ring => EquipmentSlot.RingLeft,
        _ => EquipmentSlot.Weapon,
    };

    /// <summary>Wears an entry and takes off whatever is in its way. The caller refreshes the hero's stats.</summary>
    public void EquipItem(Item? slot)
    {
        if (slot is null || RowOf(slot) is not { } row)
            return;

        Log.Info($"장착 시도: {row.StringId} : {row.Type}");
        var target = GetEquipSlot(slot);
        if (target == EquipmentSlot.Weapon && row.HandType == HandType.TwoHand)
            UnequipItem(GetEquippedItem(EquipmentSlot.Shield));

        var weapon = GetEquippedItem(EquipmentSlot.Weapon);
        if (target == EquipmentSlot.Shield && RowOf(weapon)?.HandType == HandType.TwoHand)
            UnequipItem(weapon);

        // The slot is emptied first, since GetEquippedItem returns only the first entry that
        // claims it.
        UnequipItem(GetEquippedItem(target));
        slot.EquipSlot = (int)target;
        RedressHero();
        QuestManager.Instance.CheckGearEquipQuest(slot.Id);
    }

    /// <summary>
    /// Accepts null so that the result of GetEquippedItem can be passed straight in.
    /// </summary>
    public void UnequipItem(Item? slot)
    {
        if (slot is null)
            return;

        slot.EquipSlot = Item.None;
        RedressHero();
    }

    /// <summary>Brings the hero's stats and look up to date after a change to anything that is worn.</summary>
    public void RefreshHero()
    {
        GameManager.Instance.player?.ResetStat(fillIncreasedMaxResource: true);
        RedressHero();
    }

    private static void RedressHero() => GameManager.Instance.player?.playerCustomizationManager?.ApplyCustomization();
}
