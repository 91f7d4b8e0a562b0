/*
 * Covers the inventory: stacking, room, removal, expansion, sorting, equipping and the opening of
 * boxes. NewGame loads one small item table whose ids match the constants, and Items and Inventory
 * reach the running game through its singletons. Tests place items straight into the list to fix a
 * starting state, then call ItemManager and compare list or save. LeaveFreeSlots comes after that
 * setup, because it counts what is already there.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tests;

public sealed class ItemTests
{
    private const int Ore = 1, Sword = 2, Staff = 3, Shield = 4, Ring = 5, Book = 6, Chest = 7, Parcel = 8, Letter = 9, Unknown = 404;

    private static TestGame NewGame() => TestGame.WithoutTables()
        .With<ItemData>("""
            Id,StringId,Type,MaxStack,HandType,SalePrice
            1,Ore,Material,10,None,1
            2,Sword,Sword,1,OneHand,50
            3,Staff,Staff,1,TwoHand,80
            4,Shield,Shield,1,None,
            5,Ring,Ring,1,None,
            6,Book,SpellBook,9,None,
            7,Chest,RandomBox,9,None,
            8,Parcel,RewardBox,9,None,
            9,Letter,Quest,9999,None,
            10,ManaShard,Material,99,None,5
            11,MagicCircle,Arcana,1,None,
            12,Gold,Gold,1,None,
            """)
        .With<RandomBoxData>("RandomBox,Item,QuantityMin,QuantityMax,Rate\nChest,Sword,1,1,0\nChest,Gold,0,0,3\nChest,Letter,2,3,1")
        .With<BoxPackageData>("Box,Item,QuantityMin,QuantityMax\nParcel,Gold,5,2\nParcel,Missing,1,1\nParcel,Sword,2,2")
        .Start();

    private static ItemManager Items => ItemManager.Instance;
    private static List<Item> Inventory => DataManager.Instance.userData.inventory;

    [Fact]
    public void Granting_tops_up_plain_stacks_then_fills_free_slots_and_returns_the_rest()
    {
        using var game = NewGame();
        // The plain stack takes 3 more and the free slot 10, so there is room for 13; the
        // enchanted ore takes none.
        Inventory.AddRange([new(Ore, 7), new(Ore, 1, enchantSpell: 3)]);
        LeaveFreeSlots(1);

        Assert.True(Items.CanAddItem(Ore, 13));
        Assert.False(Items.CanAddItem(Ore, 14));
        Assert.False(Items.CanAddItem(Ore, int.MaxValue));
        // AddItemExact is all or nothing. Had it added a part of the 14, the next call could not
        // place 13 of its 25 and return 12.
        Assert.False(Items.AddItemExact(new Item(Ore, 14)));
        Assert.Equal(12, Items.AddItem(Ore, 25));

        Assert.Equal([10, 1, 10], Inventory.Where(item => item.Id == Ore).Select(item => item.Count));
        Assert.False(Items.AddItemExact(new Item(Sword, 1, enchantLevel: 2)));
        // No slot is free by now, but a magic circle goes into Save.Circle and needs none.
        Assert.Equal(1, game.Give("MagicCircle", 3).Save.Circle);
    }

    [Fact]
    public void The_entries_of_a_list_compete_for_the_same_room()
    {
        using var game = NewGame();
        LeaveFreeSlots(1);

        // 4 + 4 ore share the one free stack of 10. The null, the unknown id and the gold claim no
        // slot.
        Assert.True(Items.CanAddItems([new(Ore, 4), new(Ore, 4), null, new(Unknown, 1), new(game.ItemId("Gold"), 500)]));
        // Either entry would fit alone, but 12 ore need two stacks. Enchanted swords need a slot
        // apiece too.
        Assert.False(Items.CanAddItems([new(Ore, 6), new(Ore, 6)]));
        Assert.False(Items.CanAddItems([new(Sword, 1, enchantLevel: 1), new(Sword, 1, enchantLevel: 1)]));
        // Asking must leave the inventory as it was: 49 of 50 slots used.
        Assert.Equal(49, Inventory.Count);
    }

    [Fact]
    public void Removal_takes_from_the_last_stack_and_no_more_than_there_is()
    {
        using var game = NewGame();
        Inventory.AddRange([new(Ore, 5), new(Book, 1), new(Ore, 3)]);

        // The last stack gives its 3 and disappears, then the first gives 1.
        Assert.Equal(4, Items.RemoveItemById(Ore, 4));
        Assert.Equal([(Ore, 4), (Book, 1)], Inventory.Select(item => (item.Id, item.Count)));
        Assert.Equal(4, Items.RemoveItemByStringId("Ore", int.MaxValue));
        Items.RemoveItem(Inventory[0], 1);
        Assert.Empty(Inventory);
    }

    [Fact]
    public void Each_expansion_costs_twice_the_last_up_to_a_hundred_slots()
    {
        using var game = NewGame();
        game.Save.Gold = 4999;
        Assert.False(Items.TryExpandInventory());
        game.Save.Gold = 20_000_000;

        var bought = Enumerable.Range(0, 12).Count(_ => Items.TryExpandInventory());

        // The prices 5000, 10,000 and so on add up to 5000 * (2^10 - 1) over ten purchases. Those
        // take 50 slots to 100 in steps of five, and the last two attempts are refused.
        Assert.Equal((10, 100, 20_000_000 - 5000 * 1023), (bought, game.CrashAndRestart().Save.InventorySlotCount, game.Save.Gold));
    }

    [Fact]
    public void An_expansion_after_a_gift_of_odd_slots_stops_at_a_hundred()
    {
        using var game = NewGame();
        (game.Save.Gold, game.Save.InventorySlotCount) = (20_000_000, 97);

        // A full step of five would end at 102.
        Assert.True(Items.TryExpandInventory());

        Assert.Equal(100, game.Save.InventorySlotCount);
    }

    [Fact]
    public void Sorting_puts_worn_gear_first_then_enchanted_gear_then_each_group()
    {
        using var game = NewGame();
        Item[] sorted =
        [
            new(Staff, 1, equipSlot: 4), new(Ring, 1, enchantLevel: 9, equipSlot: 10),
            new(Ring, 1, enchantLevel: 2), new(Shield, 1, enchantSpell: 1), new(Sword, 1), new(Staff, 1),
            new(Book, 1), new(Chest, 1), new(game.ItemId("ManaShard"), 1), new(Ore, 1), new(Letter, 1), new(Unknown, 1),
        ];
        // Adding the items in reverse makes sure that a sort which leaves the list alone fails.
        Inventory.AddRange(Enumerable.Reverse(sorted));

        Items.SortInventory();

        Assert.Equal(sorted, Inventory);
    }

    /// <summary>
    /// Slot 4 holds the weapon, 5 the shield, 10 and 11 the rings, and -1 means not worn. A staff
    /// needs both hands, so it and a shield push each other off. The third ring replaces the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(new[] { Sword, Shield }, new[] { 4, 5 })]
    [InlineData(new[] { Sword, Shield, Staff }, new[] { -1, -1, 4 })]
    [InlineData(new[] { Staff, Shield }, new[] { -1, 5 })]
    [InlineData(new[] { Ring, Ring, Ring }, new[] { 10, -1, 11 })]
    public void Equipping_takes_off_whatever_is_in_the_way(int[] equippedInTurn, int[] slots)
    {
        using var game = NewGame();
        Inventory.AddRange(equippedInTurn.Select(id => new Item(id, 1)));

        // List.ForEach throws if the list changes on the way, so equipping has to alter the items
        // in place.
        Inventory.ForEach(Items.EquipItem);

        Assert.Equal(slots, Inventory.Select(item => item.EquipSlot));
    }

    [Fact]
    public void A_random_box_picks_by_weight_and_rolls_both_ends_of_the_quantity()
    {
        using var game = NewGame();
        var opened = Enumerable.Range(0, 1000).Select(_ => Items.OpenRandomBox(Chest)).ToList();

        // The sword has weight 0 and must not appear. The gold row's quantity of 0 to 0 is granted
        // as 1.
        Assert.Equal([(Letter, 2), (Letter, 3), (game.ItemId("Gold"), 1)], opened.Distinct().Order());
        // Gold has 3 of the 4 parts of the weight, so about 750 of 1000 openings add one coin.
        Assert.InRange(game.Save.Gold, 700, 800);
        Assert.Equal((-1, 0), Items.OpenRandomBox(Parcel));
    }

    [Fact]
    public void A_reward_box_grants_what_fits_of_every_row_that_names_an_item()
    {
        using var game = NewGame();
        LeaveFreeSlots(1);

        // The result lists both swords although only one fits. Gold with a range of 5 to 2 gives
        // 5, and the missing item is skipped.
        Assert.Equal([(game.ItemId("Gold"), 5), (Sword, 2)], Items.OpenRewardBox(Parcel));
        Assert.Equal((5, 1), (game.Save.Gold, game.Owned("Sword")));
    }

    [Fact]
    public void Enchant_scrap_is_rounded_up()
    {
        using var game = NewGame();
        // Negative arguments still grant 2 shards, which with the first 12 make the 14 counted
        // below.
        Assert.Equal((12, 2), (Items.GrantEnchantScrap(12_000, 3, 2), Items.GrantEnchantScrap(-1, -1, -1)));
        Assert.Equal(14, game.Owned("ManaShard"));
    }

    /// <summary>
    /// Shields do not stack, so each fills one slot; with two items present and one slot to spare,
    /// 47 are added.
    /// </summary>
    private static void LeaveFreeSlots(int count) => Items.AddItem(Shield, Items.MaxInventorySize - Inventory.Count - count);
}
