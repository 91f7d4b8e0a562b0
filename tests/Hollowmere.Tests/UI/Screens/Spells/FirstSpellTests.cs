/*
 * Follows one spell through the whole game, from the shop and the inventory to the memorize screen
 * and a battle, where a running cooldown proves that it was cast.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tests;

public sealed class FirstSpellTests
{
    [Fact]
    public void A_bought_book_is_learned_memorized_and_cast_in_the_next_battle()
    {
        using var game = new TestGame()
            .With<GoldShopData>("ShopType,Item,Price\nMagicShop,SpellBookJolt,100")
            .With<MenuUnlockData>("")
            .With<GameEventData>("")
            .Start().EnterLobby().Give("Gold", 100);
        game.Save.Circle = 1;
        var jolt = game.Data.SpellTemplate.Find("Jolt")!.Id;

        game.Click("MagicShopButton").Click("Offer 0/Plus").Click("BTN_BUY").Click("Close");
        // The new book is expected in the last slot, so its index is read after the purchase.
        game.Click("InventoryButton").Click($"Slot {game.Save.inventory.Count - 1}").Click("BTN_USE").Click("Close");
        game.Click("MemorizeButton").Click("Attack 0").Click("Spell Jolt").Click("Close");
        game.Click("BattleButton").Click("Stage 0").Click("BTN_ENTER").RunUntil<BattleScene>(limitSeconds: 5);

        // The player may still be null when the battle scene has just begun, hence the null check.
        game.RunUntil(() => GameManager.Instance.player?.IsOnCooldown(jolt) == true, limitSeconds: 30);
        Assert.Empty(game.Errors);
    }
}
