/*
 * Checks the text of the spell card: which lines appear, how awakenings change the mana cost and
 * whether the texts fit in every language. Most tests use the small tables of NewGame and open the
 * card through UIManager, by spell id for the player's own spell or by Spell object for a reward.
 * The last two start TestGame without those tables.
 */
using Hollowmere.Battle;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class SpellCardTests
{
    /// <summary>
    /// Sword has two rows for EmberBolt, yet the card must name it once. Three material rows for
    /// circle 1 give the 3 in the awakening count.
    /// </summary>
    private static TestGame NewGame() => SpellFixture.Tables()
        .With<SpellBolt>("StringId,ElementType\nEmberBolt,Fire")
        .With<SpellSummon>("StringId,Summon\nSummonHound,Hound")
        .With<SummonData>("StringId,EssenceCost,SupplyCost\nHound,250,3")
        .With<AwakeningMaterialData>("Circle,Step\n1,1\n1,2\n1,3")
        .With<EnchantData>("""
            Part,Spell,Enchant,DropOnly
            Sword,EmberBolt,AddStatArmor,
            Axe,EmberBolt,OnHitCast,true
            Sword,EmberBolt,RepeatCast,
            """)
        .StartKnowing(("EmberBolt", 0));

    [Theory]
    [InlineData("EmberBolt", "Fire", "Mana cost : 30", "Each cast : Mana Stone ×2", "Cooldown : 1.5s",
        "Enchants : Sword, Axe", "Enchant effect : Armor bonus")]
    [InlineData("SummonHound", "Essence cost : 2.5", "Supply used : 3", "Cooldown : 4s")]
    [InlineData("MoonBeastForm", "Mana cost : 18")]
    public void A_card_shows_only_the_lines_that_apply_to_its_spell(string spell, params string[] facts)
    {
        using var game = NewGame();

        UIManager.Instance.ShowSpellDetailPopup(game.SpellId(spell));

        var lines = game.Read("SpellDetailPopup").Split('\n');
        // The first and last lines are cut off and the rest must match in full, so an extra line
        // fails too. MoonBeastForm has a cooldown of 8 in the table, but its card shows none.
        Assert.Equal([Texts.SpellName(spell), "Circle 1", .. facts], lines[1..^1]);
    }

    /// <summary>
    /// The extra mana lies between 0 and the spell's own cost of 30: -4 adds nothing, 12 is added
    /// whole and 45 is cut to 30.
    /// </summary>
    [Theory]
    [InlineData(-4, "30")]
    [InlineData(12, "30+12")]
    [InlineData(45, "30+30 (Max)")]
    public void A_rewards_card_shows_its_own_awakenings_and_their_capped_mana_cost(int penalty, string cost)
    {
        using var game = NewGame();
        // Belongs to the player's copy of the spell and must not show on the reward's card.
        game.Known("EmberBolt").awakenings.Add(new Awakening { Id = AwakeningType.CastRangeUp, Value = 9, ManaPenalty = 7 });
        var reward = new Spell(game.SpellId("EmberBolt"), 0);
        // The two penalties add up to the given figure, so the card has to sum them before it
        // applies the limits.
        reward.awakenings.Add(new Awakening { Id = AwakeningType.DamageUp, Value = 3, ManaPenalty = penalty - 1 });
        reward.awakenings.Add(new Awakening { Id = AwakeningType.CooldownDown, Value = 15, ManaPenalty = 1 });

        UIManager.Instance.ShowSpellDetailPopup(reward);

        Assert.Equal($"Mana cost : {cost}", game.Read("Line MPCost"));
        Assert.Equal("Awakening 2/3\nDamage +3\nCooldown (s) -1.5", game.Read("Line AwakeningEffects"));
    }

    /// <summary>
    /// In 32 bits, two of these penalties would wrap to -2 and four to -4, which would read as no
    /// extra cost. Card and battle must both arrive at 30+30, or 60.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_card_asks_the_mana_that_the_battle_charges_however_many_awakenings_pass_the_range(int count)
    {
        using var game = NewGame();
        var boundless = new Awakening { Id = AwakeningType.DamageUp, Value = int.MaxValue, ManaPenalty = int.MaxValue };
        game.Known("EmberBolt").awakenings.AddRange(Enumerable.Repeat(boundless, count));

        UIManager.Instance.ShowSpellDetailPopup(game.SpellId("EmberBolt"));

        Assert.Equal("Mana cost : 30+30 (Max)", game.Read("Line MPCost"));
        Assert.Equal(60, SpellManager.GetTotalSpellMana(game.SpellId("EmberBolt")));
    }

    [Fact]
    public void A_capped_mana_cost_reads_the_same_in_another_language()
    {
        using var game = TestGame.Started();
        game.App.Localizer.Locale = Locale.All.First(locale => locale.Code == "ko");

        Assert.Equal("30<color=#FF6060>+30 (Max)</color>", SpellDetailPopup.BuildManaCostText(30, 45));
    }

    [Fact]
    public void Every_shipped_spell_has_all_its_texts_and_fits_its_card_in_every_language()
    {
        using var game = TestGame.InLobby();
        var spells = game.Data.SpellTemplate.Entities.Where(row => row.Circle > 0).ToList();
        foreach (var locale in Locale.All)
        {
            game.App.Localizer.Locale = locale;
            foreach (var row in spells)
            {
                UIManager.Instance.ShowSpellDetailPopup(row.Id);
                UIManager.Instance.ShowAwakeningPopup(row.Id);
                // The popups need a step before their layout can be judged.
                game.Step();
                Assert.Empty(game.LayoutProblems());
                // Closed before the next spell, so that each check sees only its own two popups.
                UIManager.Instance.CloseAllPopups();
            }
        }

        Assert.Empty(game.App.Localizer.Missing);
        Assert.All(Enum.GetValues<AwakeningType>(), type => Assert.NotEqual(type.ToString(), SpellTexts.AwakeningName(type)));
    }
}
