/*
 * Checks the text on item cards: which rows appear, how an enchant's effect is worded and rounded,
 * and when a book's circle is stressed.
 */
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class ItemCardTests
{
    private static TestGame NewGame() => ItemFixture.Tables()
        .With<EnchantData>("Part,Spell,MaxEnchant,Enchant,EnchantValue\nSword,Jolt,5,AddStatArmor,1\nStaff,Jolt,10,AddStatMaxMana,10")
        .StartInLobby();

    /// <summary>
    /// Spell -1 means no enchant, so its rows are absent. Fireball has no rule for swords, so the
    /// effect row is missing and the maximum falls back to the level, giving 3/3. The unknown spell
    /// 99 loses its name row as well. The staff has a rule for Jolt, which sets the maximum to 10.
    /// </summary>
    [Theory]
    [InlineData(4, -1, 0, "Short Sword|Type : Sword|Material : Iron|Attack   12")]
    [InlineData(4, 2, 3, "Short Sword|+3 Fireball|Type : Sword|Material : Iron|Attack   12|Enchant 3/3")]
    [InlineData(4, 99, 3, "Short Sword|Type : Sword|Material : Iron|Attack   12|Enchant 3/3")]
    [InlineData(5, 1, 3, "Ember Staff|+3 Jolt|Type : Staff|Material : Wood|Two-handed"
        + "|Attack   25|Max Health   50|Critical Rate   3%|Enchant 3/10|Max Mana +42")]
    public void A_card_has_a_row_for_each_thing_that_is_true_of_the_entry(int id, int spell, int level, string expected)
    {
        using var game = NewGame();
        UIManager.Instance.ShowItemDetailPopup(new Item(id, 1, spell, level));

        Assert.Equal(expected.Split('|'), game.Widgets.OfType<BaseDescription>().Select(row => row.detailText.Text));
    }

    /// <summary>
    /// The rule's 2.5 is multiplied by the level: 3 gives 7.5, shown as 8, while 1 gives 2.5, shown
    /// as 2. Fire keeps its half.
    /// </summary>
    [Theory]
    [InlineData(EnchantType.AddStatCriticalRate, 3, "Critical Rate +8%")]
    [InlineData(EnchantType.AddStatArmor, 1, "Armor +2")]
    [InlineData(EnchantType.AddStatFireElement, 1, "Fire +2.5")]
    [InlineData(EnchantType.RepeatCast, 1, "2% chance to cast Jolt twice")]
    [InlineData(EnchantType.OnHitCast, 4, "10% chance to cast Jolt when you are hit")]
    public void An_enchant_rounds_half_to_even_unless_it_is_an_element(EnchantType type, int level, string expected)
    {
        using var game = NewGame();
        var rule = new EnchantDataEntity { Enchant = type, EnchantValue = 2.5f };

        Assert.Equal(expected, ItemDetailPopup.FormatEnchantEffect(rule, level, "Jolt"));
    }

    /// <summary>
    /// StartInLobby leaves the player at circle 1, which meets Jolt's 1 but not Fireball's 3.
    /// </summary>
    [Theory]
    [InlineData("SpellBookJolt", "Requires : Circle 1", false)]
    [InlineData("SpellBookFireball", "Requires : Circle 3", true)]
    public void A_book_stresses_a_circle_that_the_player_has_not_reached(string book, string text, bool stressed)
    {
        using var game = NewGame();
        UIManager.Instance.ShowItemDetailPopup(game.ItemId(book));

        var label = ((BaseDescription)game.Widget("UseRestriction")).detailText;
        Assert.Equal((text, stressed), (label.Text, label.Color == Theme.Accent));
    }
}
