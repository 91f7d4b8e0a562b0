/*
 * Plays the inventory and stats screens from the lobby: wearing, selling, reading spell books,
 * opening boxes, growing and sorting the bag. NewGame adds box contents to the shared item tables
 * and starts with no gold and circle 1. A test fills the bag with Give, clicks through the
 * screens, then reads the widgets and the save. Double clicks check that an action happens once,
 * AssertRefuses that a refusal leaves the save as it was, and CrashAndRestart that the result had
 * already been saved.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class InventoryTests
{
    /// <summary>
    /// Food outweighs ether by 1,000,000 to 0.001, so a chest gives 3 food for all practical
    /// purposes, yet the possible 150 ether still counts when room is checked.
    /// </summary>
    private static TestGame NewGame() => ItemFixture.Tables()
        .With<RandomBoxData>("RandomBox,Item,QuantityMin,QuantityMax,Rate\nGearChest1,Food,3,3,1000000\nGearChest1,Ether,1,150,0.001")
        .With<BoxPackageData>("Box,Item,QuantityMin,QuantityMax\nTravelPack,Food,10,10\nTravelPack,Ether,2,2\nTravelPack,Gold,70,70")
        .StartInLobby();

    private static Sprite? HeldWeapon => GameManager.Instance.player!.playerCustomizationManager!.weaponImage.sprite;

    [Fact]
    public void A_two_handed_weapon_displaces_the_shield_and_changes_the_stats_and_the_hero()
    {
        using var game = NewGame().Give("ShellBuckler").Give("EmberStaff");
        game.Click("InventoryButton").Click("Inventory/STATS_TITLE").Click("Slot 0").Click("BTN_EQUIP");
        Assert.Equal(("10 - 10", "120"), (game.Read("Attack/Value"), game.Read("Hp/Value")));
        Assert.Null(HeldWeapon);

        game.Click("Slot 1").DoubleClick("BTN_EQUIP");

        // The staff adds 25 to the top attack of 10 and 50 to the health of 120. The sprite
        // follows its customization index, 5.
        Assert.Equal(("10 - 35", "170"), (game.Read("Attack/Value"), game.Read("Hp/Value")));
        Assert.Equal(170, GameManager.Instance.player!.health);
        Assert.Equal("weapon5", HeldWeapon?.Name);
        Assert.Equal([Item.None, (int)EquipmentSlot.Weapon], game.CrashAndRestart().Save.inventory.Select(item => item.EquipSlot));
    }

    [Theory]
    [InlineData("BTN_UNEQUIP")]
    [InlineData("BTN_SELL", "ItemSellPopup/BTN_SELL")]
    public void Parting_with_a_worn_weapon_on_the_stats_screen_updates_that_screen_and_the_hero(params string[] buttons)
    {
        // Selling needs MainQuest2 completed, which matters to the second case. The sword's 12
        // lifts the top attack from 10 to 22.
        using var game = NewGame().Completing("MainQuest2").Give("ShortSword");
        game.Click("InventoryButton").Click("Slot 0").Click("BTN_EQUIP").Click("Close").Click("StatsButton");
        Assert.Equal("10 - 22", game.Read("Attack/Value"));

        game.Click("Worn Weapon");
        Array.ForEach(buttons, button => game.Click(button));

        Assert.Equal("10 - 10", game.Read("Attack/Value"));
        Assert.Equal(InventorySlot.NoItem, ((InventorySlot)game.Widget("Worn Weapon")).ItemId);
        Assert.Null(HeldWeapon);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Selling_waits_for_the_opening_then_pays_once_for_the_chosen_count()
    {
        using var game = NewGame().Give("Food", 4);
        game.Click("InventoryButton").Click("Slot 0");
        game.AssertRefuses("BTN_SELL", PopupMessageType.CANNOT_SELL_NOW);

        game.Completing("MainQuest2").Click("BTN_SELL").Click("ItemSellPopup/Plus");
        // The count starts at the whole stack, so Plus leaves it at 4 × 1,500.
        Assert.Equal("6,000", game.Read("Total"));
        // Three steps already bring 4 down to 1; the other two check that the count stops there.
        for (var i = 0; i < 5; i++)
            game.Click("Minus");
        Assert.Equal("1,500", game.Read("Total"));
        game.Click("ItemSellPopup/Plus").DoubleClick("ItemSellPopup/BTN_SELL");

        Assert.False(game.Shows("ItemSellPopup") || game.Shows("InventoryItemDetailPopup"));
        Assert.Equal("2", game.Read("Slot 0"));
        game.CrashAndRestart();
        Assert.Equal((3000, 2), (game.Save.Gold, game.Owned("Food")));
    }

    [Fact]
    public void A_huge_sale_fills_the_purse_instead_of_wrapping_round()
    {
        using var game = NewGame().Completing("MainQuest2").Give("MerePearl", 3);
        game.Click("InventoryButton").Click("Slot 0").Click("BTN_SELL");
        // 3 × 1,500,000,000 does not fit a 32-bit int and would wrap to 205,032,704. The popup
        // shows the true total, while the purse stops at its maximum.
        Assert.Equal("4,500,000,000", game.Read("Total"));

        game.Click("ItemSellPopup/BTN_SELL");

        Assert.Equal(GameConstants.MAX_GOLD, game.Save.Gold);
    }

    [Fact]
    public void A_book_teaches_its_spell_and_a_second_copy_stacks_once_the_story_allows()
    {
        using var game = NewGame().Give("SpellBookJolt", 3).Give("SpellBookFireball");
        game.Click("InventoryButton").Click("Slot 1");
        // Fireball asks for circle 3, and the player has circle 1.
        game.AssertRefuses("BTN_USE", PopupMessageType.CIRCLE_LEVEL_TOO_LOW);

        game.Click("Close").Click("Slot 0").DoubleClick("BTN_USE").Click("Slot 0");
        game.AssertToasts("You learned Jolt!");
        game.AssertRefuses("BTN_USE", PopupMessageType.ALREADY_LEARNED_SPELL);

        game.Completing("Circle2Quest0").Click("BTN_USE");
        game.AssertToasts("Jolt gained a stack.");
        game.CrashAndRestart();
        // Of the three books one taught the spell and one stacked it, so the first does not count
        // as a stack.
        Assert.Equal((1, 1), (game.Save.FindSpell(1)!.StackCount, game.Owned("SpellBookJolt")));
    }

    [Theory]
    [InlineData("GearChest1", "BTN_USE", 3, "Food x3")]
    [InlineData("TravelPack", "BTN_OPEN", 10, "Food x10", "Ether x2", "Gold x70")]
    public void A_box_opens_only_when_all_that_it_may_give_fits(string box, string button, int food, params string[] toasts)
    {
        using var game = NewGame().Give(box, 2).LeavingSlots(1);
        game.Click("InventoryButton").Click("Slot 0");
        // One free slot is too few. The pack needs one for food and one for ether, and 150 ether
        // from the chest would fill a stack of 99 and start another. Removing a sword makes it
        // two.
        game.AssertRefuses(button, PopupMessageType.INVENTORY_FULL);

        ItemManager.Instance.RemoveItemByStringId("ShortSword", 1);
        game.DoubleClick(button);

        game.AssertToasts(toasts);
        game.CrashAndRestart();
        Assert.Equal((1, food), (game.Owned(box), game.Owned("Food")));
    }

    [Theory]
    [InlineData("GearChest1", "BTN_USE", 3)]
    [InlineData("TravelPack", "BTN_OPEN", 10)]
    public void A_box_alone_in_a_full_bag_opens_into_its_own_slot_but_one_of_a_stack_does_not(string box, string button, int food)
    {
        // Whatever the box gives tops up the ether or takes one new slot.
        using var game = NewGame().Give(box, 2).Give("Ether").LeavingSlots(0);
        game.Click("InventoryButton").Click("Slot 0");
        game.AssertRefuses(button, PopupMessageType.INVENTORY_FULL);

        // A stack of two keeps its slot when one is opened, but the last box gives its slot up.
        // With 1 ether held, 150 more would make 151: a full stack of 99 and one new stack of 52.
        ItemManager.Instance.RemoveItemByStringId(box, 1);
        game.DoubleClick(button);

        game.AssertToasts($"Food x{food}");
        game.CrashAndRestart();
        Assert.Equal((0, food, 50), (game.Owned(box), game.Owned("Food"), game.Save.inventory.Count));
    }

    /// <summary>
    /// Neither box has a row in the content tables, so opening it would use it up for nothing.
    /// </summary>
    [Theory]
    [InlineData("GearChest2", "BTN_USE")]
    [InlineData("ScholarPack", "BTN_OPEN")]
    public void A_box_with_nothing_in_it_is_kept(string box, string button)
    {
        using var game = NewGame().Give(box);
        game.Click("InventoryButton").Click("Slot 0");

        game.AssertRefuses(button, PopupMessageType.CANNOT_OPEN_BOX);
    }

    [Fact]
    public void A_previewed_package_shows_its_contents_but_cannot_be_opened()
    {
        using var game = NewGame().Give("TravelPack");
        UIManager.Instance.ShowPackageDetailPopup(game.ItemId("TravelPack"), canOpen: false);

        Assert.False(game.Shows("BTN_OPEN"));
        // Contents are numbered from 0 in table order, so 1 is the ether.
        Assert.Equal("2\nEther", game.Read("Content 1"));
        Assert.Equal("Ether", game.Click("Content 1").Read("ItemDetailPopup/Name"));
    }

    [Fact]
    public void The_bag_grows_for_gold_until_it_is_as_large_as_it_gets()
    {
        using var game = NewGame().Give("Food");
        game.Save.InventorySlotCount = 95;
        var price = ItemManager.Instance.GetInventoryExpandPrice();
        game.Give("Gold", price - 1).Click("InventoryButton").Click("BTN_EXPAND");
        game.AssertRefuses("BTN_CONFIRM", PopupMessageType.NOT_ENOUGH_GOLD);

        // The purse now holds the price plus 1, so a single purchase leaves 1 gold and takes the
        // bag from 95 slots to its limit of 100.
        game.Give("Gold", 2).Click("BTN_EXPAND").DoubleClick("BTN_CONFIRM");

        Assert.Equal(("1 / 100", 1), (game.Read("SlotCount"), game.Save.Gold));
        Assert.True(game.Shows("Slot 99"));
        Assert.False(game.Shows("BTN_EXPAND"));
        game.AssertToasts("Your bag has grown (100/100)");
    }

    [Fact]
    public void Sorting_is_shown_and_saved_and_slots_without_a_known_item_open_nothing()
    {
        using var game = NewGame();
        // Item 999 is in no table and takes slot 0, while slot 7 is empty. A click on either must
        // not put a popup in the way of the sort button.
        game.Save.inventory.Add(new Item(999, 1));
        game.Give("Food").Give("ShortSword").Click("InventoryButton").Click("Slot 0").Click("Slot 7").Click("BTN_SORT");

        Assert.Equal(game.ItemId("ShortSword"), ((InventorySlot)game.Widget("Slot 0")).ItemId);
        Assert.Empty(game.Errors);
        Assert.Equal(game.ItemId("ShortSword"), game.CrashAndRestart().Save.inventory[0].Id);
    }
}
