/*
 * Checks the order in which a craft is refused, what it takes and grants, and how repeated
 * ingredients add up. Both tests hand a recipe built in code to CraftingManager, with no crafting
 * table loaded. Between attempts they change what the player owns, so each result shows which
 * condition is examined next.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.CraftingManager;

namespace Hollowmere.Tests;

public sealed class CraftingTests
{
    private static TestGame NewGame() => TestGame.WithoutTables()
        .With<ItemData>("Id,StringId,MaxStack\n1,Gold,1\n2,Ether,99\n3,Ore,99\n4,Sword,1")
        .With<StageData>("Id,StringId\n30,Shore\n10,Marsh\n20,Wood")
        .Start();

    private static CraftingManager Forge => CraftingManager.Instance;

    [Fact]
    public void A_craft_names_the_first_thing_lacking_then_pays_grants_and_saves()
    {
        using var game = NewGame();
        var recipe = new CraftingDataEntity
        {
            ResultItem = "Sword",
            UnlockStage = 2,
            GoldCost = 100,
            EtherCost = 2,
            Ingredient2 = "Ore",
            Qty2 = 5,
        };
        (CraftResult Refusal, Action Remedy)[] steps =
        [
            (CraftResult.Locked, () => GameManager.Instance.StageUnlock(10)),
            (CraftResult.NotEnoughGold, () => game.Give("Gold", 301)),
            (CraftResult.NotEnoughEther, () => game.Give("Ether", 7)),
            (CraftResult.NotEnoughMaterials, () => game.Give("Ore", 16).Give("Sword", 46)),
            (CraftResult.InventoryFull, () => ItemManager.Instance.RemoveItemByStringId("Sword", 46)),
        ];
        foreach (var (refusal, remedy) in steps)
        {
            Assert.Equal(refusal, Forge.Craft(recipe, 3));
            remedy();
        }

        // 100 gold times 2^30 wraps to exactly 0 in 32 bits, which would make this craft look
        // free.
        Assert.Equal(CraftResult.NotEnoughGold, Forge.Craft(recipe, 1 << 30));
        Assert.Equal(CraftResult.Success, Forge.Craft(recipe, 3));
        game.CrashAndRestart();
        Assert.Equal([1, 1, 1, 3], new[] { "Gold", "Ether", "Ore", "Sword" }.Select(game.Owned));
    }

    [Theory]
    [InlineData("Ore", 0, 0, 3)]
    [InlineData("Ether", 0, 3, 0)]
    [InlineData("Gold", 3, 0, 0)]
    public void An_item_that_a_recipe_asks_for_twice_must_be_owned_twice(string item, int goldCost, int etherCost, int again)
    {
        using var game = NewGame();
        var recipe = new CraftingDataEntity
        {
            ResultItem = "Sword",
            GoldCost = goldCost,
            EtherCost = etherCost,
            Ingredient1 = item,
            Qty1 = 4,
            Ingredient2 = item,
            Qty2 = again,
        };

        // Two crafts need 2 * (4 + 3) = 14 in all. The 13 given would cover the demands of 8 and 6
        // if each were checked by itself.
        game.Give(item, 13);
        Assert.Equal(CraftResult.NotEnoughMaterials, Forge.Craft(recipe, 2));
        game.Give(item);
        Assert.Equal(CraftResult.Success, Forge.Craft(recipe, 2));
        Assert.Equal(0, game.Owned(item));
    }
}
