/*
 * Drives the forge screen with two recipes, checking what a craft spends and shows, and which
 * obstacle is named when a recipe cannot be made.
 */
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class ForgeTests
{
    /// <summary>
    /// The staff's result quantity of 0 still yields one, as the first test's toast shows.
    /// </summary>
    private static TestGame NewGame() => ItemFixture.Tables()
        .With<CraftingData>("""
            Id,ResultItem,ResultQty,GoldCost,EtherCost,UnlockStage,Ingredient1,Qty1
            7,EmberStaff,0,100,5,0,Food,2
            3,ShortSword,1,0,0,9,Food,1
            """)
        .StartInLobby();

    [Fact]
    public void A_double_click_crafts_one_batch_and_updates_the_card_and_the_purse()
    {
        using var game = NewGame().Give("Gold", 250).Give("Ether", 11).Give("Food", 5);
        game.Click("ForgeButton").Click("Recipe 0").DoubleClick("BTN_CRAFT");

        Assert.Equal((1, "150"), (game.Owned("EmberStaff"), game.Read("Crafting/Balance")));
        Assert.Equal("Ether\n6\n/\n5\nFood\n3\n/\n2", game.Read("Materials"));
        game.AssertToasts("Ember Staff x1");
        // The supplies cover two batches, so this click makes the second and leaves 50 gold, 1
        // ether and 1 food, short of a third.
        Assert.False(game.Click("BTN_CRAFT").CanClick("BTN_CRAFT"));
    }

    /// <summary>
    /// The bag is full in each case. The last one has an ether and a food to spare, since using up
    /// either stack would free a slot for the staff.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 5, 2, PopupMessageType.CRAFT_LOCKED)]
    [InlineData(0, 99, 5, 2, PopupMessageType.NOT_ENOUGH_GOLD)]
    [InlineData(0, 100, 4, 2, PopupMessageType.NOT_ENOUGH_ETHER)]
    [InlineData(0, 100, 5, 1, PopupMessageType.CRAFT_NOT_ENOUGH_MATERIALS)]
    [InlineData(0, 100, 6, 3, PopupMessageType.CRAFT_INVENTORY_FULL)]
    public void A_recipe_that_cannot_be_made_says_why(int recipe, int gold, int ether, int food, PopupMessageType reason)
    {
        using var game = NewGame().Give("Gold", gold).Give("Ether", ether).Give("Food", food).LeavingSlots(0);
        game.Click("ForgeButton").Click($"Recipe {recipe}");

        Assert.False(game.CanClick("BTN_CRAFT"));
        Assert.Equal(Texts.Message(reason), game.Read("Obstacle"));
    }
}
