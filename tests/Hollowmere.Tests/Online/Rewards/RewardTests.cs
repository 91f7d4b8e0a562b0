/*
 * Checks how bundles of rewards are parsed, judged and granted. Each test starts a game on two
 * small tables, so ids 1 and 2 are the only items and spells that exist. Granting is lenient and
 * passes over what it cannot use, whereas SupportsAll refuses the whole bundle for one bad entry.
 * Two tests restart by a crash, which saves nothing, so what they read afterwards must have been
 * saved by the grant itself.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class RewardTests
{
    private static TestGame Start() => TestGame.WithoutTables()
        .With<ItemData>("Id,StringId,MaxStack\n1,Pebble,99\n2,Sword,1")
        .With<SpellData>("Id,StringId,Circle\n1,Spark,1\n2,MonsterBite,0")
        .Start();

    /// <summary>
    /// Asserts that the text parses, which holds even for null entries and unknown kinds: refusing
    /// those is left to SupportsAll.
    /// </summary>
    private static MailRewardList Parse(string rewards)
    {
        Assert.True(MailRewardApplier.TryParse($$"""{"rewards":[{{rewards}}]}""", out var bundle));
        return bundle;
    }

    [Fact]
    public void Every_kind_is_granted_and_saved_and_an_unknown_one_is_passed_over()
    {
        using var game = Start();
        game.Save.GoldPack1FirstPurchased = game.Save.GoldPack2FirstPurchased = true;

        // A new player has 50 energy and 50 slots, so 200 energy makes 250, and of the two slot
        // rewards only the 7 counts, giving 57. The capitalised Gold is an unknown kind and adds
        // nothing to the 5. A card without an amount lasts one day.
        MailRewardApplier.ApplyParsed(Parse("""
            {"kind":"gold","amount":5}, {"kind":"Gold","amount":100}, {"kind":"gem","amount":6}, {"kind":"energy","amount":200},
            {"kind":"circle","amount":2}, {"kind":"invSlot","amount":-5}, {"kind":"invSlot","amount":7}, {"kind":"monthlyCard"},
            {"kind":"firstBonusReset","amount":2}, {"kind":"firstBonusReset","amount":4},
            {"kind":"item","item":{"Id":1,"Count":3}},
            {"kind":"item","item":{"Id":2,"Count":1,"EnchantSpell":1,"EnchantLevel":4,"EquipSlot":0}},
            {"kind":"spell","spell":{"awakenings":[{"Id":0,"Value":30,"ManaPenalty":10}],"Id":1,"StackCount":2}}
            """), "mail");
        var save = game.CrashAndRestart().Save;

        Assert.Equal((5, 6, 250, 2, 57), (save.Gold, save.Gem, save.Energy, save.Circle, save.InventorySlotCount));
        // Amount 2 clears the mark of the second pack, while amount 4 leaves the first pack's mark
        // alone.
        Assert.Equal((true, false), (save.GoldPack1FirstPurchased, save.GoldPack2FirstPurchased));
        Assert.Equal(1, game.Data.GetMonthlyCardRemaining().TotalDays, precision: 3);
        // The sword asks for slot 0 but arrives unequipped, at -1.
        Assert.Equal(
            [(1, 3, 0, -1), (2, 1, 4, -1)],
            save.inventory.Select(item => (item.Id, item.Count, item.EnchantLevel, item.EquipSlot)));
        Assert.Equal((2, 30), (save.FindSpell(1)!.StackCount, save.FindSpell(1)!.awakenings.Single().Value));
        Assert.Equal(2, game.Warnings.Count(line => line.StartsWith("[Mail]")));
    }

    /// <summary>
    /// From 50 energy, -10 leaves 40, while the extremes must stop at a bound instead of wrapping
    /// round, as 50 plus int.MaxValue would.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 0, 0, 0, 50)]
    [InlineData(-10, 0, 40, 0, 50)]
    [InlineData(int.MaxValue, GameConstants.MAX_GOLD, int.MaxValue, int.MaxValue, 100)]
    public void No_amount_takes_a_balance_out_of_its_range(int amount, int gold, int energy, int circle, int slots)
    {
        using var game = Start();
        game.Save.Circle = 3;
        string[] kinds = ["gold", "energy", "circle", "invSlot", "monthlyCard"];

        MailRewardApplier.ApplyParsed(new([.. kinds.Select(kind => new MailReward(kind, amount))]), "mail");

        Assert.Equal(
            (gold, energy, circle, slots), (game.Save.Gold, game.Save.Energy, game.Save.Circle, game.Save.InventorySlotCount));
        // Even a negative amount leaves an active card, and the largest must not overflow the
        // date.
        Assert.True(game.Data.IsMonthlyCardActive);
    }

    // A bundle reaches the game from the operator's hand, so any part of it can be missing.
    [Theory]
    [InlineData("no bundle", false, false, "(없음)", 0)]
    [InlineData("no list", false, false, "(없음)", 0)]
    [InlineData("missing entries", false, true, "gold:5, item:1×2", 1)]
    public void Every_reader_of_a_bundle_passes_over_what_is_missing_and_only_the_check_refuses_it(
        string shape, bool supported, bool fits, string described, int slots)
    {
        using var game = Start();
        var bundle = shape switch
        {
            "no bundle" => null,
            "no list" => new MailRewardList(null),
            _ => new MailRewardList([null, new("gold", 5), new("item", item: new Item(1, 2)), null]),
        };

        Assert.Equal(
            (supported, fits, described, slots),
            (MailRewardApplier.SupportsAll(bundle), MailRewardApplier.HasSpaceFor(bundle), IAPManager.DescribeRewards(bundle),
                AttachedSlot.BuildSlots(bundle, new RewardTray()).Count));
        // The slot count doubles as the sign that there is something to grant: 1 means 5 gold and
        // 2 pebbles, 0 means nothing.
        Assert.Equal(slots > 0, MailRewardApplier.ApplyParsed(bundle, "mail"));
        var save = game.CrashAndRestart().Save;
        Assert.Equal((slots * 5, slots * 2), (save.Gold, game.Owned("Pebble")));
    }

    /// <summary>
    /// An empty list passes, as nothing in it is ungrantable. A spell may leave out StackCount but
    /// not give -1, and an enchanted sword is refused both without a Count and with 2.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("""{"kind":"item","item":{"Id":1,"Count":1}},{"kind":"spell","spell":{"Id":1}}""", true)]
    [InlineData("null", false)]
    [InlineData("{}", false)]
    [InlineData("""{"kind":"pony"}""", false)]
    [InlineData("""{"kind":"item"}""", false)]
    [InlineData("""{"kind":"item","item":{"Id":9,"Count":1}}""", false)]
    [InlineData("""{"kind":"item","item":{"Id":2,"EnchantSpell":1,"EnchantLevel":1}}""", false)]
    [InlineData("""{"kind":"item","item":{"Id":2,"Count":2,"EnchantSpell":1,"EnchantLevel":1}}""", false)]
    [InlineData("""{"kind":"spell","spell":{"Id":1,"StackCount":-1}}""", false)]
    [InlineData("""{"kind":"spell","spell":{"Id":9}}""", false)]
    [InlineData("""{"kind":"spell","spell":{"Id":2}}""", false)]
    [InlineData("""{"kind":"spell","spell":{"Id":1,"awakenings":[null]}}""", false)]
    public void A_bundle_is_supported_only_if_all_of_it_can_be_granted(string rewards, bool supported)
    {
        using var game = Start();

        Assert.Equal(supported, MailRewardApplier.SupportsAll(Parse(rewards)));
    }
}
