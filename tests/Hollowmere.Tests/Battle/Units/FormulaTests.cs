/*
 * Pins down the pure calculations behind combat: defence, elements, criticals, hit chance, attack
 * interval, healing, damage text and guild rank. Most cases set a few fields on a bare Enemy and
 * call one formula, with rows chosen on both sides of a limit or rounding step. Only the critical
 * hit test starts a game first.
 */
using Hollowmere.Battle;
using Hollowmere.Data;

namespace Hollowmere.Tests;

/// <summary>The arithmetic of a hit.</summary>
public class FormulaTests
{
    /// <summary>
    /// The rows fit damage * 100 / (100 + defence), rounded down: 7 against 100 gives 3.5, so 3.
    /// Armor of -50 doubles a hit and -500 stops at ten times, while negative resistance counts as
    /// zero. The last row would overflow if multiplied in int.
    /// </summary>
    [Theory]
    [InlineData(100, 7, 3, 3)]
    [InlineData(50, 10, 6, 6)]
    [InlineData(0, 7, 7, 7)]
    [InlineData(-50, 10, 20, 10)]
    [InlineData(-500, 7, 70, 7)]
    [InlineData(100, int.MaxValue, int.MaxValue / 2, int.MaxValue / 2)]
    public void Armor_can_be_negative_but_magic_resistance_cannot(int defence, int damage, int afterArmor, int afterResist)
    {
        var target = new Enemy { armor = defence, magicResist = defence };

        Assert.Equal(afterArmor, BaseUnit.ApplyArmorReduction(target, damage));
        Assert.Equal(afterResist, SpellManager.ApplyMagicResist(target, damage));
    }

    /// <summary>
    /// The Fire rows fit 1 + difference / 200, held between 0.25 and 2. Ice and None stay at 1
    /// because only elementFire is set.
    /// </summary>
    [Theory]
    [InlineData(ElementType.Fire, 100, 0, 1.5f)]
    [InlineData(ElementType.Fire, 300, 0, 2)]
    [InlineData(ElementType.Fire, 0, 200, 0.25f)]
    [InlineData(ElementType.Ice, 100, 0, 1)]
    [InlineData(ElementType.None, 100, 0, 1)]
    public void An_element_counts_by_the_difference(ElementType element, float caster, float target, float multiplier) =>
        Assert.Equal(multiplier, SpellManager.GetElementMultiplier(
            element, new Enemy { elementFire = caster }, new Enemy { elementFire = target }));

    /// <summary>
    /// Rates of 100 and 0 take chance out of it. 7 at 150% is 10.5, so 10, and a negative
    /// percentage deals 0 instead of healing.
    /// </summary>
    [Theory]
    [InlineData(100, 150, 10)]
    [InlineData(0, 150, 7)]
    [InlineData(100, -20, 0)]
    public void A_critical_hit_is_rounded_down(int rate, int percent, int dealt)
    {
        using var game = TestGame.Started();

        Assert.Equal(dealt, new Enemy { criticalRate = rate, criticalDamage = percent }.ApplyCriticalDamage(7));
    }

    [Fact]
    public void Hit_chance_attack_rate_and_healing_have_their_limits()
    {
        Assert.Equal([70, 90, 95], new[] { -20, 5, 15 }.Select(accuracy => new Enemy { accuracy = accuracy }.HitChance));
        // The interval is 12 / speed, and a speed of 0 gives the same 12 seconds as a speed of 1
        // would, not a division by zero.
        Assert.Equal([12, 1, 0.5f], new[] { 0, 12, 24 }.Select(speed => new Enemy { attackSpeed = speed }.AttackInterval));
        Assert.Equal([100, 150, 175], new[] { 0, 50, 150 }.Select(n => new Enemy { spellPower = n }.CalculateHealAmount(100)));
        Assert.Equal(["9999", "10K", "12.3K"], new[] { 9999, 10_000, 12_345 }.Select(BaseUnit.FormatDamageText));
    }

    /// <summary>
    /// The limits are inclusive: 50 seconds with 3 hits is still RankS and 50.1 is not; 100 seconds
    /// with 15 hits is RankB and 101 is not.
    /// </summary>
    [Theory]
    [InlineData(60, 5, "RankA")]
    [InlineData(50, 3, "RankS")]
    [InlineData(50.1f, 3, "RankA")]
    [InlineData(100, 15, "RankB")]
    [InlineData(101, 15, "RankC")]
    public void The_guild_grades_time_and_hits(float seconds, int hits, string rank) =>
        Assert.Equal(rank, BattleScene.ComputeGuildRank(seconds, hits));
}
