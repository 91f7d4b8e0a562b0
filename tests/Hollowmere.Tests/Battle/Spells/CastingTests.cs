/*
 * Casts spells through Arena with one resource at a time missing, then compares mana, stones,
 * cooldowns and health with what a refusal or a success should leave. The awakening tests push
 * costs and strengths to their limits, up to sums that no longer fit in 32 bits. The last test
 * covers data rows that are missing altogether.
 */
using Hollowmere.Battle;
using Hollowmere.Data;
using static Hollowmere.Tests.Arena;

namespace Hollowmere.Tests;

/// <summary>What a cast needs, costs and is refused for.</summary>
public class CastingTests
{
    [Fact]
    public void A_cast_needs_mana_stones_range_and_its_cooldown_and_costs_nothing_when_refused()
    {
        using var arena = new Arena()
            .Row<ItemData>("Id=2 StringId=ManaStone Type=ManaStone MaxStack=99")
            .Spell("Zap", SpellType.SingleDamage, "Damage=1", "Mana=30 CastManaStone=2 CastRange=3 Cooldown=3")
            .StartQuiet();
        // The range is inclusive: 3 is just within CastRange=3 and 3.01 just outside.
        var (near, far, complaints) = (arena.Place(3), arena.Place(3.01f), new List<string>());
        arena.Battle.OnNotEnoughMP += _ => complaints.Add("mana");
        arena.Battle.OnNotEnoughMaterial += (_, item) => complaints.Add(item);
        near.mana = 0;

        // A monster short of mana is refused in silence, as the complaints list below has no entry
        // for it.
        Assert.False(arena.Cast("Zap", arena.Hero, caster: near));
        Assert.False(arena.Cast("Zap", near));
        arena.Game.Give("ManaStone", 5);
        Assert.False(arena.Cast("Zap", far));
        Assert.True(arena.Cast("Zap", near));
        // One payment of 30 mana and 2 of the 5 stones is all that is gone, so the refused casts
        // took nothing. The struck foe now targets the hero.
        Assert.Equal((30, 3, arena.Hero), (arena.Hero.mana, arena.Game.Owned("ManaStone"), near.targetUnit));

        arena.Run(2.9f);
        Assert.False(arena.Cast("Zap", near));
        arena.Run(0.1f);
        // Set after the cooldown has ended, so that mana, one point short of 30, is the sole
        // reason for the refusal.
        arena.Hero.mana = 29;
        Assert.False(arena.Cast("Zap", near));
        Assert.Equal(["ManaStone", "mana"], complaints);
        Assert.Equal(1, Lost(near));
    }

    [Theory]
    [InlineData(80, 100, 140, 5, 1.5f)]
    [InlineData(20, 30, 40, 17, 0.5f)]
    [InlineData(0, 30, 0, 0, 2)]
    public void Awakenings_raise_the_cost_and_cut_the_cooldown_within_limits(
        int mana, int penalty, int cost, int tenths, float cooldown)
    {
        using var arena = new Arena().Spell("Zap", SpellType.SingleDamage, "", $"Mana={mana} Cooldown=2").StartQuiet();

        arena.Awaken("Zap", AwakeningType.CooldownDown, tenths, penalty);

        // The penalty is added but held to a limit: 20 + 30 stops at 40, twice the base, and a
        // free spell stays free. The cooldown loses tenths of a second: 2 - 0.5 = 1.5, while 2 -
        // 1.7 = 0.3 is held at 0.5.
        Assert.Equal((cost, cooldown), (SpellManager.GetTotalSpellMana(1), SpellManager.GetSpellCooldown(1, playerSummon: false)));
    }

    // Mail and restore codes can hand out awakenings of any size, and one or more of them can pass the 32-bit range.
    [Theory]
    [InlineData(SpellType.SingleDamage, "Damage=1", 1)]
    [InlineData(SpellType.SingleDamage, "Damage=1", 2)]
    [InlineData(SpellType.DamageCircle, "Damage=1 AttackRange=2", 2)]
    [InlineData(SpellType.DotDamageCircle, "DotDamage=1 Radius=2 Duration=1 DotInterval=1", 4)]
    public void Awakenings_past_any_sum_strike_their_hardest_and_cost_the_most_mana(SpellType type, string cells, int count)
    {
        using var arena = new Arena().Spell("Zap", type, cells, "Mana=30").StartQuiet();
        var boundless = new Awakening { Id = AwakeningType.DamageUp, Value = int.MaxValue, ManaPenalty = int.MaxValue };
        // Two such values wrap to -2 in 32-bit arithmetic and four to -4, which would turn the
        // strongest spell into the weakest. A single one already overflows once the base is added.
        arena.Save.spellBook.Add(new Spell(1, 0) { awakenings = [.. Enumerable.Repeat(boundless, count)] });
        var foe = arena.Place(1);

        Assert.True(arena.Cast("Zap", foe));
        arena.Run(1);

        // The cost of 30 stops at its double, which takes the whole 60 mana of the hero.
        Assert.Equal((0, true), (arena.Hero.mana, foe.dead));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_heal_awakened_past_any_sum_fills_the_caster_up(int count)
    {
        using var arena = new Arena().Spell("Mend", SpellType.Heal, "HealAmount=10").StartQuiet();
        var boundless = new Awakening { Id = AwakeningType.HealAmountUp, Value = int.MaxValue };
        arena.Save.spellBook.Add(new Spell(1, 0) { awakenings = [.. Enumerable.Repeat(boundless, count)] });
        // Starting at 1 makes a heal that wrapped to a negative amount impossible to mistake for a
        // full one.
        arena.Hero.health = 1;

        Assert.True(arena.Cast("Mend"));
        arena.Run(1);

        Assert.Equal(arena.Hero.startHealth, arena.Hero.health);
    }

    [Fact]
    public void Only_a_monster_waits_for_its_summons_to_run_out()
    {
        using var arena = new Arena().Spell("Call", SpellType.Summon, "Duration=10", "Cooldown=4").StartQuiet();

        Assert.Equal(4, SpellManager.GetSpellCooldown(1, playerSummon: true));
        // For a monster the longer of Duration=10 and Cooldown=4 counts, so it does not call again
        // while its summons are still there.
        Assert.Equal(10, SpellManager.GetSpellCooldown(1, playerSummon: false));
    }

    [Fact]
    public void A_spell_or_monster_without_its_row_is_refused_with_one_line_and_the_battle_goes_on()
    {
        using var arena = new Arena().Row<SpellData>("Id=7 StringId=Orphan Type=Bolt Mana=5");
        // Three things are missing: spell 7 has no Bolt row, spell 8 has no row at all and the
        // monster Nobody has no character. Each may log one error in the 30 seconds, however often
        // it is tried, and the hero's mana stays at 60.
        arena.StartStage("BudgetLowMonster=Nobody", save => (save.memorizedSpells.Buff[0], save.memorizedSpells.Buff[1]) = (7, 8));

        arena.Run(30);

        Assert.Equal(3, arena.Game.Errors.Count());
        Assert.Equal((60, "BattleResult"), (arena.Hero.mana, arena.Battle.ResultScreen));
    }
}
