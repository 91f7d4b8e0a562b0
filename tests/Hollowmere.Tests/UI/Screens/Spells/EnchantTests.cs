/*
 * Plays the enchant tab of the research screen: an item and a spell are chosen, perhaps a
 * protection rune too, and BTN_ENCHANT makes the try. NewGame equips a sword and sets the rule for
 * Fireball, and Choose picks both in the tab. No test leaves the outcome to luck, because the rate
 * is 0 or 100 wherever a try is made. The tests then compare the sword, the hero's health, the
 * gold and the stacks, often after a restart.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class EnchantTests
{
    /// <summary>
    /// Must equal Fireball's Id in the SpellFixture table, since an item stores the number of its
    /// spell and not the name.
    /// </summary>
    private const int Fireball = 7;

    private static Player Hero => GameManager.Instance.player!;

    /// <summary>The hero wears a sword that holds Fireball at the given level, and the enchant tab is open.</summary>
    private static TestGame NewGame(int level, int rate = 0, int safe = 1, int stacks = 9)
    {
        // A try for a level up to SafeEnchant succeeds whatever the rate, so with the defaults +1
        // is certain and any higher level is sure to fail. The DropOnly rows exist to be turned
        // down: Meteor is known and has a stack, yet cannot be put on either part.
        var game = SpellFixture.Tables().With<EnchantData>($"""
            Part,Spell,SafeEnchant,MaxEnchant,SuccessRate,Enchant,EnchantValue,DropOnly
            Sword,Fireball,{safe},5,{rate},AddStatMaxHealth,100,
            Sword,Mend,1,5,0,AddStatArmor,1,
            Sword,Meteor,1,5,0,AddStatArmor,1,true
            Helmet,Meteor,1,5,0,AddStatArmor,1,true
            """).StartKnowing(("Mend", 1), ("Fireball", stacks), ("Meteor", 1));
        game.Save.inventory.Add(new Item(game.ItemId("ShortSword"), 1, level > 0 ? Fireball : Item.None, level));
        // The sword goes on before the refresh, so that the health a test reads first already
        // includes the sword's enchantment.
        ItemManager.Instance.EquipItem(Sword(game));
        ItemManager.Instance.RefreshHero();
        // Marks the tab's explanation as hidden, so that its popup does not come between a test
        // and the tab.
        game.App.Prefs.SetInt(ResearchDetailPopup.HideKey(Research.ResearchTab.Enchant), 1);
        game.Opening("Research").Click("RESEARCH_TAB_ENCHANT");
        return game;
    }

    /// <summary>
    /// Looks the sword up anew at each call, because a restart replaces the save and the items in
    /// it. Index 0 holds as long as the sword is added first and not destroyed.
    /// </summary>
    private static Item Sword(TestGame game) => game.Save.inventory[0];

    private static void Choose(TestGame game, string spell = "Fireball") =>
        game.Click("ItemSlot").Click("Item ShortSword").Click("SpellSlot").Click($"Spell {spell}");

    /// <summary>
    /// The gauge blinks by changing its tint, so a few steps must pass before the colour tells
    /// anything.
    /// </summary>
    private static bool IsBlinking(TestGame game) => ((Bar)game.Step(3).Widget("EnchantGauge")).FillTint != Color.White;

    [Fact]
    public void A_safe_try_is_paid_once_strengthens_the_hero_and_is_saved()
    {
        using var game = NewGame(level: 0, stacks: 1);
        var health = Hero.startHealth;
        Choose(game);
        Assert.False(game.Shows("RuneSlot") || IsBlinking(game));

        game.DoubleClick("BTN_ENCHANT");

        game.AssertTold(PopupMessageType.ENCHANT_SUCCESS, ("spell", "Fireball"), ("level", 1));
        Assert.Equal(health + 100, Hero.startHealth);
        // The only stack of Fireball is spent, so the second press finds the choice incomplete.
        game.AssertRefuses("BTN_ENCHANT", PopupMessageType.SELECT_ITEM_AND_SPELL);
        var save = game.CrashAndRestart().Save;
        Assert.Equal((Fireball, 1), (Sword(game).EnchantSpell, Sword(game).EnchantLevel));
        Assert.Equal((SpellFixture.StartingGold - 20_000, 0), (save.Gold, game.Known("Fireball").StackCount));
        Assert.Equal(1, save.questProgress[1].Progress);
    }

    [Fact]
    public void Each_refusal_says_why_and_changes_nothing()
    {
        using var game = NewGame(level: 5, stacks: 0).Give("IronHelm").Give("FoxBoots").Give("Ether");
        game.Known("Mend").StackCount = 0;
        game.AssertRefuses("SpellSlot", PopupMessageType.ENCHANT_SELECT_ITEM_FIRST);

        game.Click("ItemSlot");
        // FoxBoots are left out, as no rule names their part. IronHelm is listed because a rule
        // does, but that rule is DropOnly, so the spell slot refuses it below.
        Assert.Equal(["ShortSword", "IronHelm"], game.Offered());
        Assert.EndsWith("+5 Fireball", game.Read("Item ShortSword"));
        game.Click("Item IronHelm");
        game.AssertRefuses("SpellSlot", PopupMessageType.ENCHANT_NO_RULE_FOR_ITEM);

        game.Click("ItemSlot").Click("BTN_REMOVE").Click("ItemSlot").Click("Item ShortSword");
        // Fireball and Mend have no stack to spend, and Meteor has one but its rule for swords is
        // DropOnly.
        game.AssertRefuses("SpellSlot", PopupMessageType.ENCHANT_NO_SPELL_FOR_ITEM);

        game.Known("Fireball").StackCount = 1;
        game.Click("SpellSlot").Click("Spell Fireball");
        game.AssertRefuses("BTN_ENCHANT", PopupMessageType.ENCHANT_MAX_LEVEL);
        game.Save.Gold = 19_999;
        // The sword is still at its highest level, so this message also shows that gold is checked
        // before the level. The price is 20,000, one more than is held.
        game.AssertRefuses("BTN_ENCHANT", PopupMessageType.NOT_ENOUGH_GOLD);
    }

    [Fact]
    public void Another_spell_is_warned_about_and_starts_again_at_the_first_level()
    {
        using var game = NewGame(level: 5);

        Choose(game, "Mend");
        game.AssertTold(PopupMessageType.ENCHANT_OVERWRITE_WARNING);
        // Mend starts again from +1, which lies within its SafeEnchant of 1, so the try succeeds
        // at a rate of 0.
        game.Click("BTN_ENCHANT");

        Assert.Equal((game.SpellId("Mend"), 1), (Sword(game).EnchantSpell, Sword(game).EnchantLevel));
    }

    [Fact]
    public void A_risky_try_warns_until_a_rune_is_chosen_and_a_success_spares_the_rune()
    {
        using var game = NewGame(level: 1, rate: 100);
        Choose(game);
        Assert.True(IsBlinking(game));
        game.AssertRefuses("RuneSlot", PopupMessageType.NO_PROTECTION_RUNE);
        // The step to +2 is above the safe level, so it asks for confirmation even at a rate of
        // 100; cancelling costs nothing.
        game.Click("BTN_ENCHANT").Click("EnchantConfirmPopup/BTN_CANCEL");
        Assert.Equal(SpellFixture.StartingGold, game.Save.Gold);

        game.Give("ProtectionRune").Click("RuneSlot").Click("Item ProtectionRune");
        Assert.False(IsBlinking(game));
        game.Click("BTN_ENCHANT");

        Assert.Equal((2, 1), (Sword(game).EnchantLevel, game.Owned("ProtectionRune")));
    }

    /// <summary>
    /// With safe at 0 and a rate of 0 the try fails at any level. The blessed rune keeps +4, while
    /// the plain one takes a level: 4 becomes 3, and 1 becomes 0, which clears the spell as well.
    /// </summary>
    [Theory]
    [InlineData("BlessedProtectionRune", 4, 4, PopupMessageType.ENCHANT_FAIL_BLESSED_PROTECT)]
    [InlineData("ProtectionRune", 4, 3, PopupMessageType.ENCHANT_FAIL_RUNE_KEEP_LEVEL)]
    [InlineData("ProtectionRune", 1, 0, PopupMessageType.ENCHANT_FAIL_RUNE_RESET)]
    public void A_rune_is_used_up_to_save_the_item(string rune, int level, int levelAfter, PopupMessageType message)
    {
        using var game = NewGame(level, safe: 0).Give(rune);
        var health = Hero.startHealth;
        Choose(game);

        game.Click("RuneSlot").Click($"Item {rune}").Click("BTN_ENCHANT");

        game.AssertTold(message, ("level", levelAfter));
        Assert.Equal((levelAfter > 0 ? Fireball : Item.None, levelAfter), (Sword(game).EnchantSpell, Sword(game).EnchantLevel));
        Assert.Equal((0, 8), (game.Owned(rune), game.Known("Fireball").StackCount));
        Assert.Equal(levelAfter < level, Hero.startHealth < health);
        // The item and spell stay chosen but the rune is gone, so the next press has to warn
        // again.
        Assert.True(game.Click("BTN_ENCHANT").Shows("EnchantConfirmPopup"));
    }

    [Theory]
    [InlineData(2, 8)]
    [InlineData(4, 10)] // Worth 12, but the one free slot holds 10.
    public void A_destroyed_item_leaves_the_hero_and_makes_room_for_the_scrap_that_is_announced(int level, int scrap)
    {
        // No slot is free at first, so the scrap fits only if the sword is removed before it is
        // added. ManaShard stacks to 10, and the message must name the amount received.
        using var game = NewGame(level).LeavingSlots(0);
        Choose(game);

        game.Click("BTN_ENCHANT").DoubleClick("BTN_ENCHANT_ANYWAY");

        game.AssertTold(PopupMessageType.ENCHANT_FAIL_SCRAP, ("scrap", scrap));
        Assert.Equal(GameConstants.PLAYER_DEFAULT_HEALTH, Hero.startHealth);
        Assert.Null(Hero.playerCustomizationManager!.weaponImage.sprite);
        game.AssertRefuses("SpellSlot", PopupMessageType.ENCHANT_SELECT_ITEM_FIRST);
        game.CrashAndRestart();
        Assert.Equal((scrap, SpellFixture.StartingGold - 20_000), (game.Owned("ManaShard"), game.Save.Gold));
        Assert.DoesNotContain(game.Save.inventory, item => item.IsEquipped);
    }

    [Theory]
    [InlineData(0, 1, "", SpellFixture.StartingGold, "Success")]
    [InlineData(4, 0, "ProtectionRune", SpellFixture.StartingGold, "Fail")]
    [InlineData(4, 0, "", SpellFixture.StartingGold, "Fail")] // The item is destroyed, after the warning.
    [InlineData(0, 1, "", 0, null)] // Refused for want of gold: no try, so no outcome.
    public void Each_try_sounds_its_outcome_after_the_press(int level, int safe, string rune, int gold, string? outcome)
    {
        using var game = NewGame(level, safe: safe);
        Choose(game);
        if (rune != "")
            game.Give(rune).Click("RuneSlot").Click($"Item {rune}");
        game.Save.Gold = gold;

        // Choosing the item, spell and rune makes sounds too, so the count starts just before the
        // press.
        game.Sounds.Clear();
        game.Click("BTN_ENCHANT");
        var heard = new Dictionary<string, int> { ["Effects/Select"] = 1 };
        if (game.Shows("EnchantConfirmPopup"))
        {
            // The warning's own button goes on without a click of its own.
            game.Sounds.Clear();
            game.Click("BTN_ENCHANT_ANYWAY");
            heard.Clear();
        }

        if (outcome is not null)
            heard[$"Effects/{outcome}"] = 1;
        Assert.Equal(heard, game.Sounds);
    }

    /// <summary>
    /// The rate of 35 applies only above SafeEnchant: from +0 the try is for +1 and certain, from
    /// +1 it is for +2 at 35%, and +5 is the maximum.
    /// </summary>
    [Theory]
    [InlineData(0, "This try, for +1: 100%")]
    [InlineData(1, "This try, for +2: 35%")]
    [InlineData(5, "This enchantment can go no higher.")]
    public void The_odds_end_with_this_try(int level, string lastLine)
    {
        using var game = NewGame(level, rate: 35);
        Choose(game);

        game.Click("RESEARCH_RATES");

        Assert.EndsWith($"Up to +1: 100%\nAbove +1, up to +5: 35%\n\n{lastLine}", game.Read("RateInfoPopup/Info"));
    }
}
